namespace Perchly.Tools;

/// <summary>A contact sheet for each folder of art, and two of the cats.</summary>
sealed class ArtPages : IGalleryArea
{
    const float CatHeight = 300, SmallestCatHeight = 40, CostumeHeight = 260;
    const int Kinds = 9, KindsInRow = 3;

    public IEnumerable<GalleryPage> Pages =>
    [
        .. Sheet.OfArt(),
        Sheet.Wide("art-cats", KindsInRow * CatHeight, NineKinds),
        Sheet.Wide("art-costumes", Kinds * CostumeHeight, () => Grid(Kinds, Space.None, Cats(Rigs.Cat.Skins, CostumeHeight))),
    ];

    /// <summary>The small grey row is the check that a kind can be told by more than its colour.</summary>
    static Node NineKinds()
    {
        var kinds = Enumerable.Range(1, Kinds).Select(kind => $"c{kind}_1").ToList();
        return Column(Space.Large,
            Grid(KindsInRow, Space.None, Cats(kinds, CatHeight)),
            Row(Space.Small, Cats(kinds, SmallestCatHeight, grey: true)));
    }

    static Node[] Cats(IEnumerable<string> skins, float height, bool grey = false) =>
        [.. skins.Select(skin => Make(new RigView(Rigs.Cat, skin) { Grey = grey }).Sized(height).Node)];
}

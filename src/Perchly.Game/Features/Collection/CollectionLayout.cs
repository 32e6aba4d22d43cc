/*
 * Builds the node tree of the collection tab and hands its parts to a CollectionController. Build
 * calls Shelf for each row, and Shelf, besides returning its node, appends its cells and its lock
 * to two lists that Build owns. The order of those calls is the reading order by which the
 * controller matches cells to skins and rows to locks. The tab and category buttons reach the
 * controller through its Instance instead.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>The collection tab: an awning, the categories, three shelves, and the kinds of skin between two arrows.</summary>
public static class CollectionLayout
{
    /// <summary>
    /// Three cells of 212 take 636 of the shelf's 680, which leaves 44 to spare; a wider cell has
    /// to stay within that.
    /// </summary>
    const float ShelfWidth = 680, CellWidth = 212, RowHeight = 248, CategoryHeight = 64, ArrowSide = 84;

    /// <summary>The height of a shelf's top and of the seat on it, above the foot of the row.</summary>
    const float ShelfTop = 64, SeatY = ShelfTop + 40;

    public static Node Build()
    {
        // Shelf fills both lists while the column below is built: three rows of three give nine
        // cells and three locks, which the controller then receives.
        var cells = new List<UICollectionItem>();
        var locks = new List<RigView>();
        // The heading keeps the height of AwningBasic whichever awning UpdateTopPanel puts in
        // later, so the shelves below don't move when the category changes.
        return Column(Space.Tiny,
                Group(
                    Image(Art.Collection.AwningBasic).At(Anchor.Top).As(out var awning),
                    Line("", TextStyle.Title.Sized(56)).Named("Category").Width(ShelfWidth)
                        .CenteredOn(Anchor.Center, y: Space.Small).As(out var title))
                .Height(Art.Collection.AwningBasic.Size.Y).Fill(),
                Row(Space.None, Each(CategoryLook.All, CategoryButton, out var categories))
                    .Padded(Space.Tiny).Backed(Art.Ui.WellDark).Sized(ShelfWidth, CategoryHeight),
                Column(Space.None,
                    Each(Enumerable.Range(0, CollectionController.Rows), _ => Stack(Shelf(cells, locks)).Grow())).Grow(),
                Row(Space.Small,
                    Arrow(Art.Icons.ArrowLeft, Anchor.Left).Named("PreviousPage").As(out var left),
                    TabButton(ETabCollection.Cat, Art.Icons.Cats).As(out var cats),
                    TabButton(ETabCollection.Branch, Art.Icons.Branch).As(out var branches),
                    TabButton(ETabCollection.Theme, Art.Icons.Theme).As(out var themes),
                    Arrow(Art.Icons.ArrowRight, Anchor.Right).Named("NextPage").As(out var right))
                .Aligned(Anchor.Center).Width(ShelfWidth))
            .Padded(new Insets(Bottom: Space.Large + Space.Tiny)).Named("Collection")
            .With(new CollectionController
            {
                colorParabol = awning,
                txtTitle = title,
                categories = categories,
                tabs = [cats, branches, themes],
                collectionItems = cells,
                lockedObjects = locks,
                leftArrow = left,
                rightArrow = right,
            });
    }

    static Button Arrow(Picture icon, Anchor side) => RoundButton(icon, size: ArrowSide).At(side);

    /// <summary>
    /// The pill stretched behind the title becomes choosePanel, so it shows only for the chosen
    /// category. The component goes on the tappable node, since UICategoryCollection looks there
    /// for its Button.
    /// </summary>
    static UICategoryCollection CategoryButton(CategoryLook look) =>
        Tappable(Stack(
                    Make(new Image(Art.Ui.Pill)).Stretched().As(out var frame),
                    Line(look.Title, TextStyle.Strong.Sized(24)).Fill().As(out var title))
                .Padded(Space.Small, 0))
            .Grow().Fill().Named($"{look.Category}")
            .Into(new UICategoryCollection { eCategory = look.Category, choosePanel = frame, title = title });

    /// <summary>
    /// The selection frame becomes choosePanel, and the icon is passed along as the logo that
    /// Select dims. As with the categories, the component must share its node with the Button.
    /// </summary>
    static UITabCollection TabButton(ETabCollection tab, Picture icon) =>
        Tappable(Card(Icon(icon).As(out var logo), Selection().As(out var frame))
                .Padded(new Insets(Space.Large, Space.Small, Space.Large, Space.Medium)))
            .Named($"{tab}Skins").Into(new UITabCollection { eTabCollection = tab, choosePanel = frame, logo = logo });

    static Node Shelf(List<UICollectionItem> cells, List<RigView> locks)
    {
        // The board and the row of cells both stand on the bottom edge, so heights such as
        // ShelfTop and SeatY mean the same inside a cell as on the shelf. The lock starts hidden
        // until CheckRow decides about it.
        var shelf = Group(
            Image(Art.Collection.Shelf).At(Anchor.Bottom),
            Row(Space.None, Each(Enumerable.Range(0, CollectionController.RowLength), _ => Place(), out var row))
                .At(Anchor.Bottom),
            Make(new RigView(Rigs.ShelfLock)).Named("Lock").CenteredOn(Anchor.Bottom, y: SeatY).Hidden().As(out var rowLock));
        // Each place wraps a single cell, so the first one found is the right one. They are added
        // from left to right behind the earlier rows, which gives the second shelf positions 3 to
        // 5.
        cells.AddRange(row.Select(place => place.FindAllBelow<UICollectionItem>()[0]));
        // One lock for each call keeps this list in step with the cells, as CheckLocked pairs them
        // by position.
        locks.Add(rowLock);
        return shelf.Named("Shelf").Sized(ShelfWidth, RowHeight);
    }

    /// <summary>Keeps a hidden cell's room in its row.</summary>
    static Node Place() => Group(Cell().Stretched()).Sized(CellWidth, RowHeight);

    /// <summary>
    /// Parts are placed by their height above the foot: the effects at 64, the cat at 64 + 40 = 104
    /// and the caption at 64 / 2 = 32, on the shelf's front. The cat and the sprite view can share
    /// one spot because UpdateView shows only the one that suits the skin. The button over the
    /// whole cell is invisible and does the same as the Use button.
    /// </summary>
    static UICollectionItem Cell() =>
        Group(
            Make(new RigView(Rigs.Spotlight)).CenteredOn(Anchor.Bottom, y: ShelfTop).As(out var back),
            Image(Art.Collection.CushionBasic).At(Anchor.Bottom, y: ShelfTop - Space.Medium).As(out var carpet),
            Make(new RigView(Rigs.Cat) { BlendTime = 0.1f }).CenteredOn(Anchor.Bottom, y: SeatY).As(out var cat),
            SkinView.Build(152, 152).At(Anchor.Bottom, y: ShelfTop + Space.Small).As(out var sprite),
            Make(new RigView(Rigs.Twinkles)).CenteredOn(Anchor.Bottom, y: ShelfTop).As(out var front),
            Line("", TextStyle.Number.Sized(26)).Width(CellWidth - Space.Medium)
                .CenteredOn(Anchor.Bottom, y: ShelfTop / 2).As(out var state),
            Tappable(Group()).Named("Skin").Stretched().As(out var whole),
            Button(Terms.Use, size: new ButtonSize(132, 58, 26, 0, Space.Small)).Named("Use").At(Anchor.Bottom).As(out var use))
        .Named("Cell")
        .Into(new UICollectionItem
        {
            carpet = carpet,
            backEffect = back,
            frontEffect = front,
            catView = cat,
            spriteView = sprite,
            textState = state,
            usebutton = use,
            useButtonLarge = whole,
        });
}

namespace Perchly;

/// <summary>One granted line: a picture that flies out of the chest to its place among the others.</summary>
public sealed class PurchasedSlot : Component
{
    const int PerRow = 4;
    const float MiddleY = 190, LoneScale = 1.5f;

    static readonly Vector2 Pitch = new(166, 186);

    public required Image icon { get; init; }
    public required Label txtAmount { get; init; }

    /// <summary>Stands in for the icon when the line is a costume.</summary>
    public required RigView cat { get; init; }

    public required Particles effect { get; init; }

    public void Reveal(PurchasedItemType kind, int amount, (int Index, int Count) turn, Vector2 from, float seconds)
    {
        var skin = ShopController.SkinOf($"{kind}");
        icon.SetActive(skin is null);
        icon.Picture = RewardPictures.Of(kind);
        txtAmount.Text = RewardPictures.AmountText(kind, amount);
        txtAmount.SetActive(txtAmount.Text != "");
        cat.SetActive(skin is not null);
        if (skin is not null)
            cat.Skin = skin.RigSkin;

        SetActive(true);
        Node.KillTweens();
        Node.SetScale(turn.Count == 1 ? LoneScale : 1);
        Node.FadeTo(1, seconds).From(0).Eased(Ease.InQuad).OnComplete(effect.Play);
        Node.MoveAnchoredTo(PlaceOf(turn.Index, turn.Count), seconds).From(from);
    }

    /// <summary>Centred rows, as even in length as they can be.</summary>
    static Vector2 PlaceOf(int index, int count)
    {
        var rows = (count + PerRow - 1) / PerRow;
        var columns = (count + rows - 1) / rows;
        var (row, column) = Math.DivRem(index, columns);
        var inRow = Math.Min(columns, count - row * columns);
        return new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row) * Pitch + new Vector2(0, MiddleY);
    }
}

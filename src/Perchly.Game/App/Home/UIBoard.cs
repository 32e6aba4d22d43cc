namespace Perchly;

/// <summary>A bar that slides between a place in view and one beyond the screen's edge, where it is switched off.</summary>
public sealed class UIBoard : Component
{
    bool isWanted;

    public required Node board { get; init; }
    public required Vector2 posLocalHide { get; init; }
    public Vector2 posLocalShow { get; init; }
    public float duration { get; init; } = 0.4f;
    public float delayShow { get; init; } = 0.4f;
    public Ease easeIn { get; init; } = Ease.OutBack;
    public Ease easeOut { get; init; } = Ease.InBack;

    /// <summary>
    /// A sliding sheet as large as its parent. Place the content on it as if on the parent; hidden, it is moved by
    /// (<paramref name="x"/>, <paramref name="y"/>).
    /// </summary>
    public static Node Sheet(out UIBoard slider, float x, float y, params Node[] content)
    {
        var sheet = Group(content).Named("Sheet").Stretched();

        // After the sheet in the tree, so that the content has started by the time it is switched off.
        return Group(sheet, Make(new UIBoard { board = sheet, posLocalHide = new(x, y) }).As(out slider)).Stretched();
    }

    public void ShowBoard(bool delay)
    {
        isWanted = true;
        board.IsActive = true;
        board.KillTweens();
        board.MoveLocalTo(posLocalShow, duration).Eased(easeIn).Delayed(delay ? delayShow : 0);
    }

    public void HideBoard()
    {
        isWanted = false;
        board.KillTweens();
        board.MoveLocalTo(posLocalHide, duration).Eased(easeOut).OnComplete(() => board.IsActive = false);
    }

    protected override void WhenCreated() => board.LocalPosition = posLocalHide;

    protected override void WhenStarted() => board.IsActive = isWanted;
}

/*
 * Shows the moves left, with an icon for the level's difficulty and a badge for extra VIP moves.
 * It keeps no count of its own: GameMgr's signals bring the numbers and the difficulty, and the
 * handlers only redraw.
 */
using System.Globalization;

namespace Perchly;

/// <summary>The counter of moves left.</summary>
public sealed class MovesController : Component
{
    const int FewMoves = 10;
    const float VipPopTime = 0.3f, VipShowTime = 0.75f;

    public Color colorNormal = Color.White;
    public Color colorWarning = Palette.Red;
    public float punch = 0.1f;
    public float duration = 0.3f;

    public required Image icon { get; init; }
    public required Label moveCountText { get; init; }
    public required TextPart txtVipPassMore { get; init; }

    /// <summary>By <see cref="GameDefine.EDifficulty"/>.</summary>
    public required IReadOnlyList<Picture> Icons { get; init; }

    /// <summary>The icon and the number, without the level's sign.</summary>
    public Node Plate => moveCountText.Node.Parent ?? Node;

    public void UpdateTextMove(int remainingMoves, int vipPassMore)
    {
        // A punch cut short leaves the label at an odd scale, so it goes back to 1 before the next
        // one starts from there.
        moveCountText.Node.KillTweens();
        moveCountText.Node.SetScale(1);
        moveCountText.Node.PunchScale(punch, duration);
        moveCountText.Text = remainingMoves.ToString(CultureInfo.InvariantCulture);
        // The warning starts at the limit itself: 11 is still normal, 10 is not.
        moveCountText.Color = remainingMoves > FewMoves ? colorNormal : colorWarning;
        if (vipPassMore > 0)
            FlashVipMoves(vipPassMore);
    }

    public void OnChangIconChallenge(GameDefine.EDifficulty difficulty)
    {
        // A difficulty without a picture in the list keeps the present icon.
        if (Icons.ElementAtOrDefault((int)difficulty) is { } sprite)
            UpdateIcon(sprite);

        // A hard level is built only after its banner; until then the count would be the last level's.
        if (GameSpawner.Branches is [])
            moveCountText.Text = "";
    }

    public void UpdateIcon(Picture sprite) => icon.Picture = sprite;

    protected override void WhenCreated()
    {
        txtVipPassMore.SetActive(false);
        Listen(GameMgr.OnUpdateMove, UpdateTextMove);
        Listen(GameMgr.OnChangeIconMove, OnChangIconChallenge);
    }

    void FlashVipMoves(int moves)
    {
        var badge = txtVipPassMore.Node;
        txtVipPassMore.Label.Text = $"VIP +{moves}";
        badge.IsActive = true;
        // The delayed shrink of an earlier flash would otherwise hide this one too soon.
        badge.KillTweens();
        badge.ScaleTo(1, VipPopTime).From(Vector2.Zero).Eased(Ease.OutBack);
        // Both tweens start now, so the delay includes the growing: full size at 0.3 seconds,
        // shrinking from 0.75, switched off at 1.05.
        badge.ScaleTo(0, VipPopTime).Delayed(VipShowTime).Eased(Ease.InBack).OnComplete(() => badge.IsActive = false);
    }
}

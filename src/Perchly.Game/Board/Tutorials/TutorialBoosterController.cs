/*
 * Shows a short lesson when a booster is unlocked: the screen dims, the booster's button is raised
 * above the dimmer, and a board, an arrow and a hand point it out. OnUnlockBooster starts it, and
 * OnHideTut ends it after three seconds, on a booster click or when the level is cleared. Both
 * call StopMoving first, so that a show and a hide can interrupt each other.
 */
namespace Perchly;

/// <summary>A booster, and the canvas by which its button is lifted above the dimmer.</summary>
public sealed record BoosterTut(EBoosterName BoosterName, Canvas Canvas);

/// <summary>Dims everything but a new booster's button for a moment, and says what it is for.</summary>
public sealed class TutorialBoosterController : Component
{
    const float MoveTime = 0.4f, ShowTime = 3;

    public static readonly Signal OnClickBooster = new();

    public required Image panelTutBooster { get; init; }
    public required Node boardTut { get; init; }
    public required Node arrowTut { get; init; }
    public required Label txtTut { get; init; }
    public required Node skeHand { get; init; }
    public required IReadOnlyList<BoosterTut> boosterTuts { get; init; }

    public void OnUnlockBooster(EBoosterName booster)
    {
        // A hide still under way would otherwise switch the board and the dimmer off in the middle
        // of this showing.
        StopMoving();
        panelTutBooster.SetActive(true);
        panelTutBooster.FadeTo(0.65f, MoveTime);
        boardTut.IsActive = true;
        SetLayerBooster(booster);
        // The arrow is placed before the pop-in begins, because its position must be taken with
        // the board at full size.
        UpdateArrowTut(booster);
        boardTut.ScaleTo(1, MoveTime).From(Vector2.Zero).Eased(Ease.OutBack);
        AlignWith(booster, skeHand);
        skeHand.IsActive = true;
        After(ShowTime, OnHideTut);
    }

    /// <summary>The tail leans sideways, so for undo and shuffle it starts above the next button.</summary>
    public void UpdateArrowTut(EBoosterName booster)
    {
        boardTut.SetScale(1);
        // The new words may change the board's size, so the layout is settled before the arrow's
        // world position is set.
        boardTut.SettleLayout();
        arrowTut.Scale = new Vector2(booster == EBoosterName.shuffle ? 1 : -1, 1);
        // For undo the arrow is aligned with the extra_branch button, and the mirrored tail leans
        // from there.
        var below = booster switch
        {
            EBoosterName.undo => EBoosterName.extra_branch,
            EBoosterName.shuffle => EBoosterName.move,
            _ => booster,
        };
        AlignWith(below, arrowTut);
    }

    public void SetLayerBooster(EBoosterName booster)
    {
        // Buttons not named go back to the game's layer, so passing none lowers the whole set.
        foreach (var (name, canvas) in boosterTuts)
            canvas.Layer = name == booster ? GameDefine.SortingLayer.Tutorial : GameDefine.SortingLayer.Game;
        // A booster without words leaves the text as it was, so the board does not go blank while
        // it shrinks away.
        if (Explain(booster) is { } words)
            txtTut.Text = words;
    }

    public void OnHideTut()
    {
        SetLayerBooster(EBoosterName.none);
        StopMoving();
        skeHand.IsActive = false;
        boardTut.ScaleTo(0, MoveTime).Eased(Ease.InBack).OnComplete(() => boardTut.IsActive = false);
        panelTutBooster.FadeTo(0, MoveTime).OnComplete(() => panelTutBooster.SetActive(false));
    }

    protected override void WhenCreated()
    {
        Listen(PopupUnlockBooster.OnUnlockBooster, OnUnlockBooster);
        Listen(OnClickBooster, OnHideTut);
        Listen(GameMgr.OnLevelCleared, OnHideTut);
        // The first hide may come before any showing; from a scale of 0 it has nothing to shrink.
        boardTut.SetScale(0);
    }

    static string? Explain(EBoosterName booster) => booster switch
    {
        EBoosterName.extra_branch => $"{Terms.No_available_move_Use_this_booster_to_create_more_space_for_your_Cats}",
        EBoosterName.undo => $"{Terms.Opps__Wrong_move_Use_this_booster_to_Undo_your_previos_move}",
        EBoosterName.freeze => $"{Terms.Use_Freeze_to_stop_the_clock_for_30s}",
        EBoosterName.shuffle => $"{Terms.Use_shuffle_to_rearrange_all_the_cats}",
        EBoosterName.move => Terms.Use_this_booster_to_more_5_moves.Format(GameDefine.ADD_MOVE),
        _ => null,
    };

    /// <summary>
    /// Only X is changed, so the pointer keeps its height. A booster that is not in the list leaves
    /// the pointer where it stood.
    /// </summary>
    void AlignWith(EBoosterName booster, Node pointer)
    {
        if (boosterTuts.FirstOrDefault(entry => entry.BoosterName == booster) is { } found)
            pointer.Position = pointer.Position with { X = found.Canvas.Node.Position.X };
    }

    void StopMoving()
    {
        CancelDelayedCalls();
        panelTutBooster.KillTweens();
        boardTut.KillTweens();
    }
}

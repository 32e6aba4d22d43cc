/*
 * Offers a choice of boosters when the board has no move left. Each time it is enabled, FillData
 * refreshes every card from the booster button it stands for and clears the choice. A tap on a
 * card goes through OnClick, which stores the button and moves the outline, and ClickOK then
 * closes the popup and uses that button shortly after.
 */
using System.Globalization;
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Lists the boosters that could free a board with no move, and uses the one picked.</summary>
public sealed class PopupOutOfMove : Component
{
    const float UseDelay = 0.3f, Punch = 0.1f, PunchSeconds = 0.3f;

    public required IReadOnlyList<BoosterInOutOfMove> boosterInOutOfMoves;
    public required Button btnOk;
    public required Button btnClose;

    /// <summary>
    /// Null means that nothing is picked, which ClickOK answers by punching the cards.
    /// </summary>
    ButtonBooster? buttonSelected;

    public void FillData()
    {
        Log.Info("tivan: fill data popup out of move...");
        foreach (var slot in boosterInOutOfMoves)
        {
            var booster = slot.Booster;
            // A card shows only if its button below the board is both visible and usable at this
            // moment.
            slot.UpdateContent(booster.Node.IsActive && booster.Booster.Interactable, booster.BoosterData);
        }
        // Forgets the pick of the last opening, whose card may now be hidden.
        OnClick(null);
        SDKManager.Instance.LogScreenView(nameof(PopupOutOfMove));
    }

    /// <summary>
    /// A second tap on the same card keeps it picked; only null clears the choice.
    /// </summary>
    public void OnClick(ButtonBooster? button)
    {
        buttonSelected = button;
        UpdateOutline();
    }

    public void ClickOK()
    {
        if (buttonSelected is { } picked)
        {
            PopupMgr.Instance.HidePopup();
            // Goes through DuringLevel to use the booster 0.3 seconds after the popup is told to
            // hide.
            GameMgr.Instance.DuringLevel(UseDelay, picked.Use);
            return;
        }

        foreach (var slot in boosterInOutOfMoves)
        {
            // Ends a punch still running and restores the scale, so quick repeated taps do not
            // start from a half-swollen card.
            slot.Node.KillTweens();
            slot.Node.SetScale(1);
            slot.Node.PunchScale(Punch, PunchSeconds);
        }
    }

    public static void ClickX() => PopupMgr.Instance.HidePopup();

    protected override void WhenCreated()
    {
        btnOk.Clicked += ClickOK;
        btnClose.Clicked += ClickX;
        foreach (var slot in boosterInOutOfMoves)
            slot.button.Clicked += () => OnClick(slot.Booster);
    }

    protected override void WhenEnabled()
    {
        Play(SoundID.SFX_TIMESUP);
        FillData();
    }

    void UpdateOutline()
    {
        foreach (var slot in boosterInOutOfMoves)
            slot.outline.IsActive = slot.Booster == buttonSelected;
    }
}

/// <summary>One booster's card in that list.</summary>
public sealed class BoosterInOutOfMove : Component
{
    public required EBoosterName boosterName;
    public required Node SlotText;
    public required Label txtValue;
    public required Image icon;
    public required Button button;
    public required Node outline;

    /// <summary>The button below the board that it stands for.</summary>
    public ButtonBooster Booster => BoosterBar.Instance.ButtonOf(boosterName);

    public void UpdateContent(bool interactable, BoosterPackSO data)
    {
        icon.Picture = data.Single;
        txtValue.Text = data.UsageNumber.ToString(CultureInfo.InvariantCulture);
        // Without stock the number is hidden, but the card can still be picked.
        SlotText.IsActive = data.UsageNumber > 0;
        button.Interactable = Node.IsActive = interactable;
    }
}

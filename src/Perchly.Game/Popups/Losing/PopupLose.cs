/*
 * Opens and closes the lose popup and keeps the state that its buttons act on. PopupMgr finds it
 * as an IPopupAnimator and calls Show and Hide instead of switching the node itself. Show clears
 * an earlier warning, then takes one of two ways: ShowTryAgain after a bomb, ShowOffers otherwise.
 * These set loseState, and ShowOffers also sets the Price that ClickTicket charges.
 */
using static Perchly.AudioManager;
using static Perchly.GameMgr;

namespace Perchly;

/// <summary>Opens on a lost level. Unless a bomb has cleared the board, it offers to play on.</summary>
public sealed partial class PopupLose : Component, IPopupAnimator
{
    const int ExtraSeconds = 60;
    const float HeadlineSeconds = 0.4f, CoinBarDelay = 0.5f, GiveUpDelay = 2.5f;
    const float delayStartSound = 2, delayPlaySound = 1;

    public required Node board;
    public required CoinBarPopup coinBar;
    public required Label txtTryAgain;
    public required Label txtWatchAd;
    public required Label txtPriceTicket;
    public required IconPart txtTimeByTicket;
    public required IconPart txtTimeByWatchADS;
    public required Node offers;
    public required Button btnWatchAd;
    public required Button btnTicket;
    public required Button btnReplay;
    public required InternalAdBanner adBanner;

    /// <summary>What the level was lost to. It makes way for <see cref="iconLife"/>.</summary>
    public required Image iconCause;

    public required Node iconLife;
    public required BoardLifeUI boardHeart;

    /// <summary>
    /// Chosen anew by each Show. While the popup is open it changes once at most, from
    /// out_of_time_1 to replay, when the first press on giving up brings the warning.
    /// </summary>
    LoseState loseState;
    int Price = 1;

    enum LoseState { try_again, out_of_time_1, out_of_time_2, replay }

    static GameMgr Game => GameMgr.Instance;

    static bool IsOutOfMoves => Game.IsLoseBy == LoseBy.out_of_move;

    /// <summary>
    /// Worked out from IsLoseBy at each read, so the click handlers take a copy before the level
    /// goes on.
    /// </summary>
    static int Gain => IsOutOfMoves ? GameDefine.ADD_MOVE : ExtraSeconds;

    public void Show()
    {
        // Comes before the branch below, because the last opening may have ended on the warning.
        // It resets the icons and the replay label but leaves the headline to ShowTryAgain or
        // ShowOffers.
        ShowWarning(false);
        Game.is_lose = true;
        coinBar.SetActive(false);
        SetActive(true);
        adBanner.SetActiveBanner(true);
        board.PopIn();
        Run(PlaySoundCatLose());
        Play(SoundID.SFX_TIMESUP);

        var isBomb = Game.IsLoseBy == LoseBy.lose_by_bomb;
        offers.IsActive = txtWatchAd.Node.IsActive = !isBomb;
        if (isBomb)
            ShowTryAgain();
        else
            ShowOffers();

        var headline = txtTryAgain.Node;
        // PopIn has to come before the fade, since it kills the tweens already on the node. Both
        // wait 0.4 s and run 0.4 s, so the headline shrinks from 1.5 to full size and is settled
        // after 0.8 s.
        headline.PopIn(from: 1.5f, HeadlineSeconds, Ease.InQuad).Delayed(HeadlineSeconds);
        headline.FadeTo(1, HeadlineSeconds).From(0).Eased(Ease.InQuad).Delayed(HeadlineSeconds);
        Tween.DelayedCall(CoinBarDelay, coinBar.Play).Targeting(this);
    }

    public void Hide()
    {
        // Cancels the delayed call for the coin bar, which would otherwise play the bar after a
        // popup closed within its first half second.
        Tween.KillAll(this);
        adBanner.SetActiveBanner(false);
        coinBar.Hide();
        SetActive(false);
    }

    protected override void WhenCreated()
    {
        btnWatchAd.Clicked += ClickWatchAds;
        btnTicket.Clicked += ClickTicket;
        btnReplay.Clicked += ClickReplay;
    }

    static void Reveal(Node button, float seconds, float delay) => button.PopIn(from: 0, seconds, Ease.OutBack).Delayed(delay);

    /// <summary>
    /// The looping sound first plays after 2 + 1 = 3 seconds and then once a second. The routine
    /// has no end of its own.
    /// </summary>
    static IEnumerable<Wait> PlaySoundCatLose()
    {
        Play(SoundID.SFX_CAT_LOSE);
        yield return Wait.Seconds(delayStartSound);
        while (true)
        {
            yield return Wait.Seconds(delayPlaySound);
            Play(SoundID.SFX_CAT_LOSE_LOOP);
        }
    }

    void ShowTryAgain()
    {
        loseState = LoseState.try_again;
        SDKManager.Instance.LogScreenView("PopupLose");
        txtTryAgain.Term = Terms.TRY_AGAIN;
        iconCause.Picture = Art.Icons.Bomb;
        Reveal(btnReplay, seconds: 0.4f, delay: 0.4f);
    }

    void ShowOffers()
    {
        loseState = Game.IsMoreTime ? LoseState.out_of_time_2 : LoseState.out_of_time_1;
        // The floor of 0 matters because ClickTicket adds -Price to the tickets: a negative price
        // would hand tickets out.
        Price = Game.IsMoreTime ? Math.Max(0, GameDefine.MORE_TIME_PRICE_BY_TICKET) : 1;
        txtPriceTicket.Text = $"x{Price}";
        txtTimeByTicket.Label.Text = $"+{Gain}";
        txtTimeByWatchADS.Label.Text = (IsOutOfMoves ? Terms.lose_extra_moves : Terms.lose_extra_seconds).Format(Gain);
        txtTimeByTicket.Icon.Picture = txtTimeByWatchADS.Icon.Picture = IsOutOfMoves ? Art.Icons.Paw : Art.Icons.Clock;
        SDKManager.Instance.LogScreenView($"{Game.IsLoseBy}");
        (txtTryAgain.Term, txtWatchAd.Term, iconCause.Picture) = Game.IsLoseBy == LoseBy.out_of_time
            ? (Terms.OUT_OF_TIME, Terms.Watch_ad_to_get_extra_time, Art.Icons.MoreTime)
            : (Terms.so_close_, Terms.Watch_ads_to_get_more_moves, Art.Icons.MoreMoves);

        btnWatchAd.SetActive(!Game.IsMoreTime);
        Reveal(btnWatchAd, seconds: 0.5f, delay: 0.4f);
        Reveal(btnTicket, seconds: 0.5f, delay: 0.6f);
        // Giving up appears last and sooner at a higher pace: after 2.5 s at pace 1, after 1.25 s
        // at pace 2.
        Reveal(btnReplay, seconds: 0.5f, delay: GiveUpDelay / GameDefine.pace_ingame);
    }

    void ShowWarning(bool isShown)
    {
        iconLife.IsActive = boardHeart.Node.IsActive = isShown;
        iconCause.SetActive(!isShown);
        btnReplay.Label.Term = isShown ? Terms.Give_up : Terms.Replay;
        // Texts are written just for the warning. When it is taken away, Show goes on to the
        // branch that writes its own.
        if (isShown)
            (txtTryAgain.Term, txtWatchAd.Term) = (Terms.Replay, Terms.You_will_lose);
    }
}

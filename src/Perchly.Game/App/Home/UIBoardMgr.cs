/*
 * Signals about home, its bottom bar, the extra game and the area tab become ShowBoard and
 * HideBoard calls on the bars here. Hiding home brings in the level's bars and showing home sends
 * them out, so the two sets swap. No state is kept in this class: each UIBoard remembers whether
 * it is wanted, and a later call stops a slide still under way.
 */
using static Perchly.ExtraGameController;

namespace Perchly;

/// <summary>Decides which bars slide in and out as home, the level and the extra game come and go.</summary>
public sealed class UIBoardMgr : Component
{
    public required UIBoard homeTop { get; init; }
    public required UIBoard homeBot { get; init; }
    public required UIBoard homeButtonPlay { get; init; }
    public required UIBoard homeShortcutLeft { get; init; }
    public required UIBoard homeShortcutRight { get; init; }
    public required UIBoard ingameTop { get; init; }
    public required UIBoard ingameBot { get; init; }
    public required UIBoard extraGameTop { get; init; }
    public required UIBoard extraGameButtonQuit { get; init; }
    public required UIBoard collectAreaTop { get; init; }

    protected override void WhenStarted()
    {
        Listen(ExtraGameController.OnShowExtraGame, OnShowExtraGame);
        Listen(ExtraGameController.OnHideExtraGame, OnHideExtraGame);
        Listen(OnShowHomeTop, OnShowHome);
        Listen(OnHideHomeTop, OnHideHome);
        Listen(OnShowHomeBot, OnShowHomeBar);
        Listen(OnHideHomeBot, OnHideHomeBar);
        Listen(OnShowCollectionAreaTop, () => collectAreaTop.ShowBoard(delay: false));
        Listen(OnHideCollectionAreaTop, collectAreaTop.HideBoard);
    }

    static void Show(bool delay, params ReadOnlySpan<UIBoard> boards)
    {
        foreach (var board in boards)
            board.ShowBoard(delay);
    }

    static void Hide(params ReadOnlySpan<UIBoard> boards)
    {
        foreach (var board in boards)
            board.HideBoard();
    }

    void OnShowHome(bool delayShow)
    {
        Log.Info($"tivan: show home {delayShow}");
        Show(delayShow, homeTop, homeButtonPlay, homeShortcutLeft, homeShortcutRight, homeBot);
        Hide(ingameTop, ingameBot);
    }

    /// <summary>
    /// Leaves homeBot alone: it stays in view until OnHideHomeBot or the extra game hides it.
    /// </summary>
    void OnHideHome()
    {
        Show(delay: false, ingameTop, ingameBot);
        Hide(homeTop, homeButtonPlay, homeShortcutLeft, homeShortcutRight);
    }

    void OnShowHomeBar(bool delayShow) => homeBot.ShowBoard(delayShow);

    void OnHideHomeBar() => homeBot.HideBoard();

    /// <summary>
    /// Sends out both home's and the level's bars, whichever were in view. With UIBoard's defaults
    /// the new bars wait 0.4 seconds, just as long as the old ones take to leave.
    /// </summary>
    void OnShowExtraGame()
    {
        Show(delay: true, extraGameTop, extraGameButtonQuit);
        Hide(homeTop, homeButtonPlay, homeShortcutLeft, homeShortcutRight, homeBot, ingameTop, ingameBot);
    }

    /// <summary>
    /// Leads back to home, even if the level's bars were in view before.
    /// </summary>
    void OnHideExtraGame()
    {
        Hide(extraGameTop, extraGameButtonQuit);
        OnShowHome(delayShow: true);
    }
}

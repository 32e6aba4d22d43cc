namespace Perchly.Tools;

// Finding the way back to play from wherever the game is.
public sealed partial class GameDriver
{
    const int MostStepsBack = 60;

    /// <summary>The words in the names of controls that lead out of a popup or a screen, most direct first.</summary>
    static readonly string[] WaysOut =
        ["Close", "Back", "Quit", "Home", "Next", "Continue", "Skip", "Later", "Ok", "OK", "Claim"];

    /// <summary>Whether Play can be pressed at home, or a branch of a level can be tapped.</summary>
    public bool IsAtHomeOrLevel()
    {
        if (!IsRunning || HomeController.Existing is not { } home)
            return false;
        return home.eScreenState == EScreenState.home
            ? home.IsShowing && Look().TapPoint(home.playButton.Node, out _) != null
            : Enumerable.Range(0, Branches.Count).Any(CanTapBranch);
    }

    /// <summary>
    /// Waits, closes ads and taps whatever leads out, else any control, as a lost player would, until home or a level
    /// takes taps. A game that quit is launched again.
    /// </summary>
    public void Recover()
    {
        for (var step = 0; step < MostStepsBack; step++)
        {
            if (!IsRunning)
                Relaunch();
            if (IsAtHomeOrLevel())
                return;
            var names = TappableNames();
            // Failing a way out, each control in turn, as a player tries what is there.
            var wayOut = AdOnScreen is null
                ? WaysOut.SelectMany(word => names.Where(name => name.Contains(word, StringComparison.Ordinal))).FirstOrDefault()
                    ?? names.ElementAtOrDefault(step % Math.Max(1, names.Count))
                : names.FirstOrDefault(name => name == AdCloseButton);
            if (wayOut is not null)
                Tap(wayOut);
            else if (AdOnScreen is null && names is [])
                TapAtPixel(options.Size.Width / 2f, options.Size.Height / 2f); // a lesson goes on at a tap anywhere

            // What a tap opens or closes may take a while to move.
            Wait(wayOut is null ? 1 : 0.5);
        }
        throw Failure($"Neither home nor a level took taps after {MostStepsBack} steps of waiting and closing.");
    }
}

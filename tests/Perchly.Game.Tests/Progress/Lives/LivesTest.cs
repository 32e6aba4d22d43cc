using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>The base of a test about what playing costs, and what it pays.</summary>
public abstract class LivesTest : GameTest
{
    protected const int Level = 12;

    protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    protected static int Lives => LifeSystem.instance.GetCurrentLives();

    protected static bool IsAtHome => HomeController.Instance.IsShowing;

    protected void Arrive(int lives = 5, int tickets = 0) =>
        Arrive(new Profile { Level = Level, Lives = lives, Tickets = tickets });

    protected void Arrive(Profile profile)
    {
        Launch(new DriveOptions { Profile = profile }).WaitUntil(() => HomeController.Existing is { IsShowing: true });

        // Analytics holds back what is posted during the first seconds.
        Game.Wait(6);
    }

    /// <summary>Taps each button once it has had time to come in.</summary>
    protected void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Game.WaitUntil(() => Game.CanTap(button), what: button);
            Game.Wait(0.6);
            Game.Tap(button);
        }
    }

    protected void WatchVideoFor(string button)
    {
        Game.WaitForVideo();
        Press(button);
        Game.WatchVideo();
    }

    protected List<string> Logged(string name, string parameter) =>
        [.. Files.Events(name).Select(entry => $"{entry[parameter]}")];
}

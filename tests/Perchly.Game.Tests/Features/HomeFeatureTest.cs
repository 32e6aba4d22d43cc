using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>The base of a test that begins at home, on a day without a seasonal offer.</summary>
public abstract class HomeFeatureTest : GameTest
{
    protected static readonly DateTime Noon = new(2026, 4, 15, 12, 0, 0);

    protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>Arrives at home, and leaves whatever greets the player open.</summary>
    protected void Arrive(Profile profile, DateTime? now = null, string language = "en")
    {
        Launch(new DriveOptions { Profile = profile, Now = now ?? Noon, Language = language });
        Settle();
    }

    /// <summary>Ends the game without giving it a chance to save, and arrives again.</summary>
    protected void CrashAndReturn(TimeSpan later = default)
    {
        Game.Kill();
        Game.Relaunch(later);
        Settle();
    }

    /// <summary>Taps a button once it has come to rest, and waits for what follows.</summary>
    protected void Press(string button, double thenWait = 1)
    {
        Game.WaitUntil(() => Game.CanTap(button), what: button);
        Game.Wait(0.6);
        Game.Tap(button);
        Game.Wait(thenWait);
    }

    void Settle()
    {
        Game.WaitFor("Play");
        Game.Wait(1);
    }
}

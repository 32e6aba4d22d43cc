using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>The base of a test that uses the cheat board.</summary>
public abstract class DevToolsTest : GameTest
{
    protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    protected IEnumerable<string> Messages => Game.Logged.Select(entry => entry.Message);

    /// <summary>Launches in test mode and waits at home, with the board open.</summary>
    protected void OpenBoard(int level = 2)
    {
        Files.SetPreferences(("IsTest", 1));
        Launch(new DriveOptions { Profile = new Profile { Level = level } });
        Game.WaitFor("CheatBoard");
        Game.Wait(2);
    }

    protected void Enter(string field, string text)
    {
        Game.Tap(field);
        Assert.IsType<TextInput>(Input.Current.TextTarget).Text = "";
        Game.Type(text);
        Game.Press(EditKey.Enter);
    }
}

/*
 * Tests the hidden way into test mode: taps on CheatCorner bring up a password field, and the
 * password from the remote config opens the cheat board. Each test writes the remote config first
 * and then calls Start, which launches without the IsTest preference, so the game begins locked.
 * Knock does the tapping, and AssertLockedOut checks that neither the saved flag nor the board has
 * appeared.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class LoginTests : DevToolsTest
{
    const string Refusal = "Incorrect password!";

    [Fact]
    public void Eleven_taps_and_the_password_begin_test_mode_and_two_taps_end_it()
    {
        Files.SetRemoteConfig(new { password = "Catnip7" });
        Start();
        Knock(10);
        Assert.False(Game.Shows("Password"));
        Knock(1);
        Game.Wait(3);

        // The configured Catnip7 is refused as written and accepted as catnip7, so the entry is
        // matched against the lower-case form.
        Enter("Password", "Catnip7");
        Assert.Equal(Refusal, Game.TextOf("LoginNotice"));
        Game.Tap("Password");
        Game.Type("catnip7");
        // Seven dots for seven typed letters: the entry is masked, and nothing of the refused one
        // is left in front of it.
        Assert.Contains("•••••••", Game.Texts);
        Game.Tap("LogIn");
        Assert.Equal(">", Game.TextOf("CheatToggle"));
        Game.Tap("CheatToggle");
        Assert.True(Game.CanTap("CheatWin"));

        // Test mode outlives a relaunch, and then the board opens by itself; two taps are enough
        // to leave it.
        Game.Relaunch();
        Game.WaitFor("CheatBoard");
        Assert.Equal("<", Game.TextOf("CheatToggle"));
        Knock(2);
        AssertLockedOut();
        Assert.False(Log.IsEnabled);

        Game.Quit();
        // The remote config is left out because this test wrote the password there itself; no
        // other file may hold it in any casing.
        var written = Directory.GetFiles(Files.Folder).Where(path => path != Files.PathOf("remote-config.json"));
        Assert.DoesNotContain("catnip7", string.Concat(written.Select(File.ReadAllText)), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void No_run_of_taps_and_relaunches_gets_in_without_the_password()
    {
        Files.SetRemoteConfig(new { password = "catnip" });
        Start();

        // Only the count within a window matters, so these are all the states that taps can lead to.
        for (var taps = 1; taps <= 23; taps++)
        {
            Knock(taps);
            AssertLockedOut();
            // The field shows at exactly eleven taps; a twelfth takes it away again, and 22 don't
            // bring it back.
            Assert.Equal(taps == 11, Game.Shows("Password"));
            if (taps is 1 or 10 or 11 or 12 or 22)
                Game.Relaunch();
            Game.WaitFor("Play");
            // This has to outlast the window in which taps are counted, or rounds would add up:
            // rounds 2 to 5 alone make 14 taps.
            Game.Wait(3.1);
            AssertLockedOut();
        }
    }

    [Fact]
    public void Without_a_password_every_entry_is_refused_until_one_is_fetched()
    {
        Files.SetRemoteConfig(new { password = "catnip" });
        // The fetch is held back for 20 seconds, so even the right password is tried while there
        // is none to compare it with.
        Start(services => services.RemoteConfig.Fetch.DelaySeconds = 20);
        Knock(11);
        Game.Wait(1);

        foreach (var entry in new[] { "", " ", "catnip" })
        {
            Enter("Password", entry);
            Assert.Equal(Refusal, Game.TextOf("LoginNotice"));
            AssertLockedOut();
        }

        // Once the key has arrived, the same field takes the same entry without new taps on the
        // corner.
        Game.WaitUntil(() => Velto.RemoteConfigHelper.HasKey("password"));
        Enter("Password", "catnip");
        Assert.True(CheatController.IsTest);
    }

    [Fact]
    public void The_language_list_starts_at_the_language_in_use()
    {
        Files.SetRemoteConfig(new { password = "catnip" });
        Start(language: "ja");
        Knock(11);
        Enter("Password", "catnip");
        Game.Tap("CheatToggle");
        Assert.Equal("Japanese", Game.TextOf("CheatLanguage"));

        Game.Tap("CheatLanguage");
        Game.Tap("English");
        Assert.Equal(("en", "English"), (Localization.Code, Prefs.GetString("Currentlanguage")));
    }

    void Start(Action<Services.LocalServices>? prepare = null, string language = "en")
    {
        Launch(new DriveOptions { Profile = new Profile(), Prepare = prepare, Language = language });
        Game.WaitFor("Play");
        Game.Wait(1);
    }

    void Knock(int taps)
    {
        for (var tap = 0; tap < taps; tap++)
            Game.Tap("CheatCorner");
    }

    void AssertLockedOut() => Assert.False(Prefs.GetInt("IsTest") == 1 || Game.Shows("CheatToggle") || Game.Shows("CheatBoard"));
}

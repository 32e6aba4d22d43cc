/*
 * Tests the report that Kernel.ShowSdkInfo builds from a JSON list of libraries, where a library
 * counts as present if its classes are found. Check serves a list from a loopback server, puts the
 * address in the settings and shows an empty scene; CheckAgain then opens the report and waits for
 * the spinner to go. Rows reads the result back from the labels as text, indent and whether it is
 * coloured as present.
 */
using Velto;

namespace Perchly.Tests;

public sealed class SelfCheckTests : GameTest
{
    [Fact]
    public void The_report_nests_the_libraries_and_colours_them_by_what_is_loaded()
    {
        // A passes, as both its classes are found, and its upper-case NAME is accepted. D1 fails
        // on No.Such. Both finds its two lists and fails, Rival finds just the second and passes,
        // and None, with a second list alone, fails too.
        using var server = LoopbackServer.Answering("""
            [{ "NAME": "A", "classesName": ["Velto.Kernel", "System.Environment+SpecialFolder"], "deps": [
                { "name": "D1", "classesName": ["Velto.Kernel", "No.Such"], "deps": [
                    { "name": "Both", "classesName": ["Velto.Kernel"], "classesNameXOR": ["System.String"] },
                    { "name": "Rival", "classesName": ["No.Such"], "classesNameXOR": ["System.String"] }] },
                { "name": "None", "classesNameXOR": ["System.String"] }] },
             { "name": "Unloaded", "classesName": ["System.Net.Mail.SmtpClient, System.Net.Mail"] },
             { "name": "Forwarded", "classesName": ["System.Net.Mail.SmtpClient"] }]
            """);
        Check(server);

        Assert.Equal(
            [("A", 20, true), ("D1", 40, false), ("Both", 60, false), ("Rival", 60, true), ("None", 40, false),
                ("Unloaded", 20, false), ("Forwarded", 20, false)],
            Rows());
        Assert.Equal(740, Game.Find<ScrollView>().Content.Size.Y);
        // Looking for the mail class must not load its library, or the check would change what it
        // reports on.
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), code => code.GetName().Name == "System.Net.Mail");

        Game.Tap("Close");
        // The server is gone before the second check, so its seven rows can't come from a new
        // answer.
        server.Dispose();
        CheckAgain();
        Assert.Equal(7, Rows().Count());
    }

    [Fact]
    public void A_library_beside_the_game_is_present_before_it_is_loaded_and_stays_unloaded()
    {
        // Its types, the nested one included, have to be found while the library itself stays out
        // of the app domain.
        using var shelved = new ShelvedAssembly("Perchly.Shelved.Unopened");
        using var server = LoopbackServer.Answering("""
            [{ "name": "Shelved", "classesName": ["Perchly.Shelved.Unopened", "Perchly.Shelved.Unopened+Inner"] },
             { "name": "Svg.Skia", "classesName": ["Svg.Skia.SKSvg"] }]
            """);
        Check(server);

        Assert.Equal([("Shelved", 20, true), ("Svg.Skia", 20, true)], Rows());
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), code => code.GetName().Name == shelved.Name);
    }

    /// <summary>
    /// An empty list, an empty body, null and a 404 all end in a report without rows that can be
    /// closed. Broken JSON and a null among the dependencies give no report, just a logged error.
    /// </summary>
    [Theory]
    [InlineData("[]", 200, true, null)]
    [InlineData("", 200, true, null)]
    [InlineData("null", 200, true, null)]
    [InlineData("[]", 404, true, "Error: HTTP 404")]
    [InlineData("<html>", 200, false, "can't be checked")]
    [InlineData("""[{ "name": "A", "deps": [null] }]""", 200, false, "can't be checked")]
    public void The_spinner_stops_whatever_comes_back(string body, int status, bool isReported, string? error)
    {
        using var server = LoopbackServer.Answering(body, status);
        Check(server);

        Assert.Empty(Rows());
        Assert.Equal(isReported, Game.CanTap("Close"));
        if (error is not null)
            Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(error));
    }

    [Fact]
    public void Without_an_address_the_built_in_list_is_checked()
    {
        // Check is skipped, so no address is set.
        Show(() => new Node());
        CheckAgain();

        Assert.Contains(("Velto SDK", 20, true), Rows());
        Assert.Contains(("Local services", 40, true), Rows());
    }

    void Check(LoopbackServer server)
    {
        Files.SetSettings(new { addresses = new { selfCheck = server.Url } });
        Show(() => new Node());
        CheckAgain();
    }

    void CheckAgain()
    {
        Kernel.ShowSdkInfo();
        // Without this the wait below would pass at once if the spinner had never appeared.
        Assert.True(IsSpinning());
        Game.WaitUntil(() => !IsSpinning());
        Game.Step();
    }

    bool IsSpinning() => Game.FindAll<Image>().Any(image => image.Node.Name == "LoadingImage");

    /// <summary>
    /// Each level of nesting moves a label 20 further right, starting at 20, and full green marks a
    /// library that is present.
    /// </summary>
    IEnumerable<(string, float, bool)> Rows() =>
        Game.FindAll<Label>().Where(label => label.Node.Name.StartsWith("Item ", StringComparison.Ordinal))
            .Select(label => (label.PlainText, label.Node.AnchoredPosition.X, label.Style.Color.G == 1));
}

/*
 * Checks which language a system locale selects, how labels follow a change of it, and what a
 * missing term does. Localization is reached through static members, so each test makes its own
 * Runtime before touching it and disposes of it at the end.
 */
namespace Perchly.Engine.Tests;

public sealed class LocalizationTests
{
    static readonly Term Cats = new("{0} cats");

    /// <summary>
    /// "kok" starts like "ko" but is another language, so a mere prefix match would wrongly give
    /// Korean. "de-AT" shows that a region without its own texts takes those of its language.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "ja", "ネコ3匹")]
    [InlineData("ko_KR.UTF-8", "ko", "고양이 3마리")]
    [InlineData("de-AT", "de-DE", "3 Katzen")]
    [InlineData("kok", "en", "3 cats")]
    [InlineData("", "en", "3 cats")]
    public void The_system_picks_the_language(string locale, string code, string text)
    {
        using var run = new Runtime(new() { SystemLanguage = locale });

        Assert.Equal((code, text), (Localization.Code, Cats.Format(3)));
    }

    [Fact]
    public void A_label_follows_the_language_until_it_is_given_a_text()
    {
        using var run = new Runtime();
        // Text is set after Term here, and that ends the following.
        var (following, overwritten) = (new Label { Term = Cats }, new Label { Term = Cats, Text = "7" });
        var changes = 0;
        Localization.Changed.Add(() => changes++);
        Assert.Equal("{0} cats", following.Text);

        Localization.Language = "German";
        Localization.Language = "German";
        // Neither choosing the same language again nor an unknown name counts as a change, so the
        // counter stays at 1 and German remains.
        Localization.Language = "Cattish";

        Assert.Equal(("{0} Katzen", "7", 1), (following.Text, overwritten.Text, changes));
    }

    [Fact]
    public void A_missing_term_shows_its_key_and_fails_a_strict_run()
    {
        using var run = new Runtime();

        Assert.Equal("Unheard of", new Term("Unheard of").ToString());
        // The key is still shown to the player, but the lookup was recorded as a fault that this
        // call throws.
        Assert.Throws<AggregateException>(run.ThrowIfFaulted);
    }
}

/*
 * Checks how labels break, shrink and overflow, how rich text tags are parsed, and which
 * characters the fonts lack. Place hangs a label in a node of a given size under its own canvas,
 * and the expectations are then read straight from the label without running a frame. Changing the
 * node's size or the label's settings afterwards must show in the next reading.
 */
namespace Perchly.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    static readonly TextStyle Style = new(20, Color.White);

    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Lines are joined with a bar, so "One||Two" means an empty line in between. The fitted size
    /// must stay 20, which proves that the text wrapped and did not shrink.
    /// </summary>
    [Theory]
    [InlineData("Sort all the cats by colour", 130, "Sort all the|cats by|colour")]
    [InlineData("One\n\nTwo", 500, "One||Two")]
    [InlineData("Katzen-Sammlung", 130, "Katzen-|Sammlung")]
    [InlineData("고양이를 같은 가지에 모으세요", 125, "고양이를 같은|가지에|모으세요")]
    [InlineData("同じ色のネコを集めよう！", 125, "同じ色の|ネコを|集めよう！")]
    [InlineData("あいうえお。かき「く」", 105, "あいうえ|お。かき|「く」")]
    public void Text_breaks_where_its_language_allows(string text, float width, string expected)
    {
        var label = Place(new Label(text, Style) { Align = TextAlign.Left }, width, 500);

        Assert.Equal(expected, string.Join('|', label.Lines));
        Assert.Equal(20, label.FittedSize);
    }

    [Fact]
    public void Centred_text_leaves_no_lone_word() =>
        Assert.Equal(["one two one", "two one two"], Place(new Label("one two one two one two", Style), 220, 100).Lines);

    [Fact]
    public void A_long_word_shrinks_before_it_splits_and_overflows_only_at_the_smallest_size()
    {
        var label = Place(new Label("Einstellungen", Style), 100, 100);
        Assert.Single(label.Lines);
        Assert.InRange(label.FittedSize, 12, 17);
        Assert.False(label.Overflows);

        // The word needed a size of 17 or less to fit, so a floor of 18 stops the shrinking early
        // and leaves it too wide.
        label.MinSize = 18;
        Assert.Equal((18, true), (label.FittedSize, label.Overflows));
    }

    [Fact]
    public void Text_fits_the_room_that_it_asks_for()
    {
        var label = Place(new Label("Well done, little cat", Style.Outlined(Color.Black, 4)), 0, 0);
        label.Node.Size = label.PreferredSize;
        Assert.Equal((1, 20), (label.Lines.Count(), label.FittedSize));

        // The height is asked for at this width, so it allows for two lines and the size need not
        // drop. The 35 units below are too low for that.
        label.Node.Size = new(120, label.PreferredHeight(120));
        Assert.Equal((2, 20), (label.Lines.Count(), label.FittedSize));

        label.Node.Size = new(120, 35);
        Assert.InRange(label.FittedSize, 10, 16);
    }

    [Fact]
    public void Tags_nest_and_anything_else_is_text()
    {
        // The first closing colour tag ends the green, so "c" is red again, and bold and italic.
        // Tags may close out of order, and the surplus closing tag is swallowed. "<3>" is no tag
        // and stays as text.
        var letters = RichText.Parse("<color=red>a<b><color=#00FF0080>b</color><i>c</b></color></color></i><3>");

        Assert.Equal("abc<3>", string.Concat(letters.Select(letter => letter.Character)));
        // Alpha is written last in the tag but sits in the top byte here, so #00FF0080 becomes
        // 0x8000FF00.
        Assert.Equal(
            [(0xFFFF0000, false, false), (0x8000FF00, true, false), (0xFFFF0000, true, true), (0, false, false)],
            letters.Take(4).Select(letter => ((uint)(letter.Color ?? 0), letter.Bold, letter.Italic)));
    }

    [Fact]
    public void The_fonts_report_what_they_lack() => Assert.Equal("🐈ก", Fonts.MissingFrom("Größe 猫 고양이\n🐈ก🐈"));

    Label Place(Label label, float width, float height) =>
        run.Root.Add(new Node { new Canvas() }).Add(new Node { Size = new(width, height) }).Add(label);
}

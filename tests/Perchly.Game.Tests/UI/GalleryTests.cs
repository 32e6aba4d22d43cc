using Perchly.Tools;

namespace Perchly.Tests;

public sealed class GalleryTests
{
    // The narrowest and the widest shapes that the screens are laid out for, beside the usual one.
    static readonly PictureSize[] Shapes = [PictureSize.Default, new(432, 960), new(720, 960)];

    /// <summary>
    /// Every screen at the usual shape. With PERCHLY_LONG_TESTS=1 every screen also at the other two, and otherwise
    /// every fifth.
    /// </summary>
    public static TheoryData<string, string> Screens
    {
        get
        {
            var names = GalleryPage.All.Select(page => page.Name).Where(IsScreen).ToList();
            return [.. Shapes.SelectMany((shape, index) => names
                .Where((_, position) => index == 0 || LongRuns.Enabled || position % 5 == index)
                .Select(name => (name, shape.ToString())))];
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_page_can_be_reached_its_texts_fit_and_its_buttons_can_be_pressed_in_every_language(string name, string shape)
    {
        PictureSize.TryParse(shape, out var size, out _);
        using var folder = new TemporaryFolder();
        using var game = GalleryPage.All.Single(page => page.Name == name).Open(folder.Path, new DriveOptions { Size = size!.Value });

        // Every language is looked at before failing, so that one fault doesn't hide another's.
        List<string> faults = [];
        foreach (var language in Localization.Languages)
        {
            Localization.Language = language.Name;
            game.Step();
            var moving = game.ButtonsOutOfReach;
            game.Step();
            // What slides in from the edge is out of reach for a moment, and in another place a frame later.
            var found = game.FindAll<Label>().Where(label => label.Overflows).Select(label => $"{label.Node} overflows: {label.Text}")
                .Concat(game.ButtonsOutOfReach.Intersect(moving)).ToList();
            if (found is not [])
                faults.Add($"In {language.Name}:\n{string.Join('\n', found)}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static bool IsScreen(string name) => !name.StartsWith("art", StringComparison.Ordinal);
}

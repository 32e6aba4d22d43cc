using Perchly.Tools;

namespace Perchly.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Screens => [.. GalleryPage.All.Select(page => page.Name).Where(IsScreen)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_page_can_be_reached_and_its_texts_fit_in_every_language(string name)
    {
        using var folder = new TemporaryFolder();
        using var game = GalleryPage.All.Single(page => page.Name == name).Open(folder.Path, new DriveOptions());

        foreach (var language in Localization.Languages)
        {
            Localization.Language = language.Name;
            game.Step();
            Assert.Empty(game.FindAll<Label>().Where(label => label.Overflows).Select(label => $"{label.Node}: {label.Text}"));
        }
    }

    static bool IsScreen(string name) => !name.StartsWith("art", StringComparison.Ordinal);
}

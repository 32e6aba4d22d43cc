/*
 * Turns taps on the collection's tab and category buttons into calls on CollectionController. The
 * controller answers by calling Select on every button of that row, so a button doesn't light
 * itself up and only one is marked at a time.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>The button for one kind of skin.</summary>
public sealed class UITabCollection : Component
{
    public required ETabCollection eTabCollection { get; init; }
    public required Node choosePanel { get; init; }
    public required Image logo { get; init; }

    public void Select(bool isChosen)
    {
        choosePanel.IsActive = isChosen;
        logo.Node.Alpha = isChosen ? 1 : 0.6f;
    }

    /// <summary>
    /// Needs a Button on the same node. The controller is looked up at the tap, so it needn't exist
    /// yet when the button is created.
    /// </summary>
    protected override void WhenCreated() =>
        Node.Get<Button>().Clicked += () => CollectionController.Instance.SelectTab(eTabCollection, show: true);
}

/// <summary>The button for one category of skins.</summary>
public sealed class UICategoryCollection : Component
{
    public required ECategory eCategory { get; init; }
    public required Node choosePanel { get; init; }
    public required Label title { get; init; }

    public void Select(bool isChosen)
    {
        choosePanel.IsActive = isChosen;
        title.Color = isChosen ? CategoryLook.Of(eCategory).TitleColor : Color.White.WithAlpha(0.6f);
    }

    protected override void WhenCreated() =>
        Node.Get<Button>().Clicked += () => CollectionController.Instance.SelectCategory(eCategory, show: true);
}

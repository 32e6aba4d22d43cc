namespace Perchly;

/// <summary>A row of tabs of which one stands out.</summary>
public sealed class TabBar : Component
{
    public required IReadOnlyList<Button> Tabs { get; init; }

    /// <summary>The index of the tab that stands out. Setting it does not raise <see cref="Picked"/>.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tabs.Count; i++)
                Tabs[i].Look.Face?.Picture = i == value ? Art.Ui.TabOn : Art.Ui.TabOff;
        }
    }

    /// <summary>Raised when the player taps a tab other than the selected one.</summary>
    public event Action<int>? Picked;

    protected override void WhenCreated()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Clicked += () => Pick(index);
    }

    void Pick(int index)
    {
        if (index == Selected)
            return;
        Selected = index;
        Picked?.Invoke(index);
    }
}

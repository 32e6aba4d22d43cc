namespace Perchly.Engine;

/// <summary>Tells a <see cref="RecyclingList"/> what it holds.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    /// <summary>A cell's length along the list.</summary>
    float GetCellViewSize(int index);

    /// <summary>Fills and returns a cell that came from <see cref="RecyclingList.TakeCell"/>.</summary>
    Node GetCellView(RecyclingList list, int index);
}

/// <summary>An upright list that holds only the cells in view, and reuses those that leave it.</summary>
public sealed class RecyclingList : ScrollView
{
    readonly List<float> tops = [];
    readonly Dictionary<int, Node> shown = [];
    readonly List<Node> spare = [];
    (int First, int End) range;

    /// <summary>Setting it reloads the list.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    public float Spacing { get; init; }

    public Insets Padding { get; init; }

    /// <summary>Asks the source afresh, keeping the scroll position as far as the new length allows.</summary>
    public void Reload()
    {
        tops.Clear();
        var top = Padding.Top;
        for (var i = 0; i < Source?.GetNumberOfCells(); i++)
        {
            tops.Add(top);
            top += Source.GetCellViewSize(i) + Spacing;
        }

        Content.Height(top - (tops.Count > 0 ? Spacing : 0) + Padding.Bottom);
        ShowRange((0, 0));
        JumpTo(Offset);
        ShowCellsInView();
    }

    /// <summary>A cell of this type that has left the view, or else a new one.</summary>
    public T TakeCell<T>(Func<T> template)
        where T : Component
    {
        if (spare.Find(cell => cell.Find<T>() is not null) is not { } reused)
            return template();
        spare.Remove(reused);
        return reused.Get<T>();
    }

    protected internal override void EachFrame()
    {
        base.EachFrame();
        ShowCellsInView();
    }

    void ShowCellsInView()
    {
        var inView = (Math.Max(0, CellsStartingBefore(MathF.BitIncrement(Offset)) - 1), CellsStartingBefore(Offset + ViewLength));
        if (inView != range)
            ShowRange(inView);
    }

    int CellsStartingBefore(float offset) => tops.BinarySearch(offset) is var found && found < 0 ? ~found : found;

    void ShowRange((int First, int End) next)
    {
        range = next;
        foreach (var (index, cell) in shown)
        {
            if (index >= next.First && index < next.End)
                continue;
            shown.Remove(index);
            spare.Add(cell.Hidden());
        }

        for (var index = next.First; index < next.End && Source is not null; index++)
        {
            if (shown.ContainsKey(index))
                continue;
            var cell = shown[index] = Source.GetCellView(this, index);
            cell.Docked(Anchor.Top, Padding with { Top = tops[index] }).Height(Source.GetCellViewSize(index));
            Content.Add(cell).IsActive = true;
        }
    }
}

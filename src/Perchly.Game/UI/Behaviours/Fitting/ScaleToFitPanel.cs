namespace Perchly;

/// <summary>Keeps a panel at a share of another's size, with room for two rows of upright cells in its grid.</summary>
public sealed class ScaleToFitPanel : Component
{
    const float CellAspect = 0.78f;

    public required Node parentPanel;
    public required Node currentPanel;
    public required float targetHeight;

    /// <summary>Whether the width follows too, by <see cref="targetWith"/>.</summary>
    public bool isScaleWith;

    public float targetWith = 1;
    public GridLayout? gridLayoutGroup;

    float heigtPanel;

    protected override void EachFrame()
    {
        if (parentPanel.IsActive && parentPanel.Size.Y != heigtPanel)
            UpdadteSize();
    }

    void UpdadteSize()
    {
        heigtPanel = parentPanel.Size.Y;
        var height = heigtPanel * targetHeight;
        currentPanel.Size = new(isScaleWith ? parentPanel.Size.X * targetWith : currentPanel.Size.X, height);
        if (gridLayoutGroup is not { } grid)
            return;
        var cellHeight = height / 2 - grid.Padding.Total.Y;
        grid.CellSize = new(cellHeight * CellAspect, cellHeight);
        grid.Spacing = new(Space.Medium);
    }
}

namespace Perchly;

/// <summary>The loading bar, with an icon that can ride on its leading end.</summary>
public sealed class FilledUI : Component
{
    /// <summary>How full the bar is, and whether the icon shows.</summary>
    public static readonly Signal<float, bool> OnChangeFilled = new();

    public required ProgressBar imageFilled { get; init; }
    public required Node icon { get; init; }

    public void UpdateFilled(float value, bool isShowIcon)
    {
        imageFilled.Value = value;
        icon.IsActive = isShowIcon;
        if (isShowIcon)
            icon.LocalPosition = icon.LocalPosition with { X = imageFilled.Node.Size.X * (imageFilled.Value - 0.5f) };
    }

    protected override void WhenStarted() => Listen(OnChangeFilled, UpdateFilled);
}

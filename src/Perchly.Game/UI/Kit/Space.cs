namespace Perchly;

/// <summary>The one scale of gaps and paddings, in UI units.</summary>
public static class Space
{
    public const float None = 0, Tiny = 6, Small = 12, Medium = 20, Large = 32, Huge = 48;
}

/// <summary>The sizes that icons are shown at, in UI units.</summary>
public static class IconSize
{
    public const float Tiny = 36, Small = 48, Medium = 72, Large = 104, Huge = 160, Hero = 220;
}

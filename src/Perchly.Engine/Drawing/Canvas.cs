namespace Perchly.Engine;

/// <summary>
/// Makes the nodes below it UI: measured in UI units, and drawn in tree order on the canvas's layer and order. A canvas
/// inside another only gives its part of the tree another place in the draw order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The area that screens are designed for. All of it is always in view.</summary>
    public static readonly Vector2 DesignSize = new(720, 1280);

    /// <summary>The length of a UI unit in the world, which is less on a screen narrower than the design.</summary>
    public static float WorldUnitsPerUnit => Math.Min(Camera.Width / DesignSize.X, Camera.Height / DesignSize.Y);

    public SortingLayer Layer { get; set; }

    public int Order { get; set; }

    /// <summary>
    /// Whether an outermost canvas covers the camera's view. Turn it off for a piece of UI that stands in the world,
    /// and scale its node by <see cref="Camera.ArtScale"/>.
    /// </summary>
    public bool FitsCamera { get; init; } = true;

    protected internal override void WhenCreated()
    {
        if (!FitsCamera || Node.Parent?.FindAbove<Canvas>() is not null)
            return;

        Node.WorldScale = new(WorldUnitsPerUnit);
        Node.Size = Camera.View.Size / WorldUnitsPerUnit;
        Node.Position = Camera.View.Center;
    }
}

namespace Perchly;

/// <summary>The row of booster buttons below the board. It shrinks when it is too long for the screen.</summary>
public sealed class BoosterBar : Singleton<BoosterBar>
{
    static readonly float Room = Canvas.DesignSize.X - 2 * Space.Medium;

    public required ButtonBooster Undo { get; init; }
    public required ButtonBooster ExtraBranch { get; init; }
    public required ButtonBooster MoreMoves { get; init; }
    public required ButtonBooster Shuffle { get; init; }
    public required ButtonBooster Freeze { get; init; }
    public required ButtonBooster Skip { get; init; }

    /// <summary>Removes whichever items the level has.</summary>
    public required ButtonBooster Item { get; init; }

    public ButtonBooster ButtonOf(EBoosterName booster) => booster switch
    {
        EBoosterName.undo => Undo,
        EBoosterName.extra_branch => ExtraBranch,
        EBoosterName.move => MoreMoves,
        EBoosterName.shuffle => Shuffle,
        EBoosterName.freeze => Freeze,
        _ => Item,
    };

    protected override void EachFrame()
    {
        // No popup sells it, so an empty skip button could only disappoint.
        Skip.SetActive(Skip.BoosterData.UsageNumber > 0);

        var length = -Space.Small;
        foreach (var place in Node.Children)
            length += place.IsActive ? place.Size.X + Space.Small : 0;
        Node.SetScale(Room / Math.Max(length, Room));
    }
}

/*
 * Plays the view of one finished room. The MapType serves as index into Areas, cats and Room.All,
 * so all three must keep the same order. CollectionAreaController enables the panel before it
 * calls ActiveAreaView, and disabling it ends the view.
 */
namespace Perchly;

/// <summary>Shows a finished map: its items build themselves once more, and then its cat pops in.</summary>
public sealed class MapViewController : Component
{
    public required IReadOnlyList<Node> Areas { get; init; }
    public required IReadOnlyList<Node> cats { get; init; }
    public float timeDelayActiveCats { get; init; } = 0.9f;

    public MapType mapType { get; private set; }

    public void ActiveAreaView(MapType map)
    {
        mapType = map;
        foreach (var (index, area) in Areas.Index())
            area.IsActive = index == (int)map;
        foreach (var item in Areas[(int)map].FindAllBelow<SkelArea>(includeInactive: true))
            item.ForceBuild();

        cats[(int)map].IsActive = false;
        After(timeDelayActiveCats, ActiveCat);
        ExtraGameController.OnChangeBackgroundAreaView.Raise(map);
    }

    protected override void WhenDisabled()
    {
        // A view closed within timeDelayActiveCats still has ActiveCat waiting, which would
        // otherwise pop the cat in after the close.
        CancelDelayedCalls();
        Room.All[(int)mapType].ForgetPixels();
    }

    void ActiveCat()
    {
        var cat = cats[(int)mapType];
        cat.IsActive = true;
        cat.KillTweens();
        cat.ScaleTo(Room.All[(int)mapType].Cat.Scale, 0.3f).From(Vector2.Zero).Eased(Ease.OutBack);
    }
}

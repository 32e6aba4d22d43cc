using System.Globalization;

namespace Perchly;

/// <summary>The number on a bomb. It is no child of the bomb, so it stays upright and unmirrored whatever the cat does.</summary>
public sealed class TxtBombIndicator : Component
{
    const string Bone = "bomb";

    RigView? _followed;
    int? currentTime;

    public void Show()
    {
        currentTime = null;
        SetActive(true);
    }

    public void AttachToBomb(RigView holder)
    {
        _followed = holder;
        Follow();
    }

    // At the end of the frame the cat has moved, so the number never trails behind its bomb.
    protected override void WhenEnabled() => Runtime.Current.FrameEnding += Follow;

    protected override void WhenDisabled()
    {
        Runtime.Current.FrameEnding -= Follow;
        _followed = null;
    }

    void Follow()
    {
        if (_followed is not { Node.IsLive: true } || _followed.Node.FindAbove<TimedItem>() is not { } bomb)
        {
            TxtBombIndicatorSpawner.Instance.Return(this);
            return;
        }

        Node.Position = _followed.PositionOf(Bone);
        if (currentTime != bomb.Time)
            Node.Get<Label>().Text = bomb.Time.ToString(CultureInfo.InvariantCulture);
        currentTime = bomb.Time;
    }
}

/// <summary>Gives each bomb its number, on a canvas of their own.</summary>
public sealed class TxtBombIndicatorSpawner : BoardPool<TxtBombIndicator>
{
    public const int LiftedOrder = 21;

    public void SpawnText(RigView indicator)
    {
        var text = Get();
        text.Show();
        text.AttachToBomb(indicator);
    }

    public void BringToFront()
    {
        TurnOffTutorialOnClick.OnTutorialHidden.Add(BringBackToGame);
        DrawAt(Depth.Tutorial with { Order = LiftedOrder });
    }

    public void BringBackToGame() => DrawAt(Depth.BoardEffects);

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Listen(TurnOffTutorialOnClick.OnTutorialShowed, BringToFront);
        Listen(TimedItemBomb.OnBomInitiated, SpawnText);
    }

    void DrawAt(Depth depth)
    {
        var canvas = Node.Get<Canvas>();
        (canvas.Layer, canvas.Order) = (depth.Layer, depth.Order);
    }
}

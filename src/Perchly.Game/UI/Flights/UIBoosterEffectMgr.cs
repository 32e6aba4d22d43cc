/*
 * Turns two purchase signals into flights. Spawn wraps a booster pack as a HeartFlight, and
 * SpawnItem launches one pooled icon per unit. Each icon ends in Land, which returns it to the
 * pool and bursts stars.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Flies bought boosters to their button, and granted lives to their counter.</summary>
public sealed class UIBoosterEffectMgr : IconFlights
{
    const float BoosterScale = 0.8f, AboveButton = 0.5f, LongestHang = 0.3f;

    public void Spawn(BoosterPackSO data, Vector2 from, int num) =>
        SpawnItem(new HeartFlight(data.Single, from, data.TargetPosition + new Vector2(0, AboveButton), num, BoosterScale, 0));

    public void SpawnItem(HeartFlight flight)
    {
        // Raised once, before the icons leave, so that a faded counter at the destination can
        // reappear in time.
        OnFlightStarted.Raise(flight.End);
        var isAlone = flight.Amount == 1;
        for (var i = 0; i < flight.Amount; i++)
        {
            var icon = Launch(flight.Icon, flight.Start, flight.StartScale);
            var node = icon.Node;
            // At the default 0.4 seconds a leg, a lone icon lands after 0.8; several hang at
            // random and land between 0.8 and 1.1, shrunk to nothing.
            Tween.Sequence(node)
                .Then(node.MoveTo(flight.Start + Leap(flight.Amount), _duration))
                .Pause(isAlone ? 0 : Chance.Range(0, LongestHang))
                .Then(node.ScaleTo(isAlone ? flight.EndScale : 0, _duration).Eased(Ease.InQuad))
                .With(node.MoveTo(flight.End, _duration).Eased(Ease.InSine))
                .OnComplete(() => Land(icon, flight.End));
        }
        Play(SoundID.SFX_BUY_COINS);
    }

    protected override void WhenCreated()
    {
        Listen(PopupBooster.OnBoosterBought, Spawn);
        Listen(GameMgr.OnHeartBought, SpawnItem);
    }
}

namespace Velto;

/// <summary>Holds game time still for as long as it is enabled.</summary>
public sealed class StopTime : Component
{
    float last;

    protected override void WhenEnabled() => (last, Clock.Scale) = (Clock.Scale, 0);

    protected override void WhenDisabled() => Clock.Scale = last;
}

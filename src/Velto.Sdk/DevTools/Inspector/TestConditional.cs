namespace Velto;

/// <summary>The states of <see cref="TestConditional"/>.</summary>
public enum AIState { None, Idle, Play }

/// <summary>Sample fields to try an inspector on.</summary>
public sealed class TestConditional : Component
{
    public bool WanderAround;
    public float WanderDistance = 5;
    public AIState NextState;
    public float IdleTime = 5;
}

namespace Perchly.Engine;

/// <summary>A skeletal animation, named after its folder in <c>content/rigs</c>.</summary>
public sealed class Rig(string name)
{
    public string Name { get; } = name;
}

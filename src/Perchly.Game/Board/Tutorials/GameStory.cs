namespace Perchly;

/// <summary>The story that is told over level 0.</summary>
public sealed class GameStory : Component
{
    public static readonly Signal OnStoryContinue = new();
}

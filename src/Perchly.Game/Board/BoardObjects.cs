namespace Perchly;

/// <summary>Something that goes back to its pool when the board is cleared.</summary>
public interface IBoardObject
{
    void Hide();
}

/// <summary>Something that is lifted above the overlay while a mode's tutorial shows.</summary>
public interface ITutorialElement
{
    void OnTutorialStart();

    void OnTurorialEnd();
}

/// <summary>How the board gives way on screens narrower than 9:16.</summary>
public static class BoardFit
{
    /// <summary>The factor by which cats and branches shrink.</summary>
    public static float Scale => Camera.Aspect < 9 / 18.1f ? 0.9f : Camera.Aspect < 9 / 16.1f ? 0.95f : 1;
}

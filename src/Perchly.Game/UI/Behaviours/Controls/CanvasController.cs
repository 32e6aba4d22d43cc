namespace Perchly;

/// <summary>Holds the in-level canvas.</summary>
public sealed class CanvasController : Singleton<CanvasController>
{
    public Canvas? canvaIngame;
}

using static Perchly.Engine.Layouts;

namespace Velto;

/// <summary>A turning square over the screen, for work that belongs to no component.</summary>
public sealed class LoadingIndicatorWithoutComponent
{
    const float rotationSpeed = 200;

    readonly Image loadingImage = Make(new Image { Color = Color.Hex(0xFF6C25) }).Named("LoadingImage").Sized(100);
    readonly Node canvasObject;
    bool isLoading;

    public LoadingIndicatorWithoutComponent() => canvasObject = Overlay.NewCanvas("LoadingCanvas").Holding(loadingImage);

    public void StartLoading()
    {
        isLoading = true;
        CoroutineRunner.Instance.Run(Turn());
    }

    public void StopLoading()
    {
        isLoading = false;
        canvasObject.Destroy();
    }

    IEnumerable<Wait> Turn()
    {
        while (isLoading)
        {
            loadingImage.Node.Rotation += rotationSpeed * Clock.Delta;
            yield return Wait.Frame;
        }
    }
}

/// <summary>Runs the routines of plain objects. It is made on first use and outlives the scene.</summary>
public sealed class CoroutineRunner : Singleton<CoroutineRunner>;

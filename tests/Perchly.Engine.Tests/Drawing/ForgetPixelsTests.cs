namespace Perchly.Engine.Tests;

/// <summary>Alone, since the frames of other renderers would tell the shared cache what is on screen.</summary>
[Collection(nameof(ForgetPixelsTests))]
[CollectionDefinition(nameof(ForgetPixelsTests), DisableParallelization = true)]
public sealed class ForgetPixelsTests : IDisposable
{
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><rect width="40" height="40" fill="#0A0"/></svg>""";

    readonly Runtime run = new();
    readonly Node canvas;

    public ForgetPixelsTests() => canvas = run.Root.Add(new Node { new Canvas() });

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(new[] { 1, 0.5f, 0 })]
    [InlineData(new[] { 0.5f, 1 })]
    public void A_hidden_popup_lets_go_of_its_pixels_at_every_size_but_not_of_what_still_shows(float[] sizes)
    {
        var (own, shared) = (Picture.FromSvg(Svg), Picture.FromSvg(Svg));
        Place(canvas, new Image(shared), 100).LocalPosition = new(0, 400);
        var popup = Place(canvas, new Image(own), 300);
        Place(popup, new Image(shared), 100);
        // It shrinks away, or is simply switched off where it stands.
        foreach (var size in sizes)
        {
            popup.SetScale(size);
            Renderer.Snapshot(360, 640).Dispose();
        }

        popup.IsActive = false;
        Renderer.ForgetPixels(popup);
        Renderer.Snapshot(360, 640).Dispose();
        Renderer.Snapshot(360, 640).Dispose();

        // Its own picture at full size is painted again, and the other's is still there.
        popup.IsActive = true;
        Assert.Equal(1, PaintedOn(popup, size: 1));
        // At half size both went, since nothing else drew the other at that size.
        Assert.Equal(2, PaintedOn(popup, size: 0.5f));
    }

    static Node Place(Node parent, Image image, float side)
    {
        var node = parent.Add(new Node { Size = new(side) });
        node.Add(image);
        return node;
    }

    static int PaintedOn(Node popup, float size)
    {
        popup.SetScale(size);
        var before = RasterCache.PaintedOnThisThread;
        Renderer.Snapshot(360, 640).Dispose();
        return RasterCache.PaintedOnThisThread - before;
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Perchly.Engine;

/// <summary>An artwork's pixels at one scale. Disposing hands them back to the cache that lent them.</summary>
public sealed class Raster : IDisposable
{
    const int LongestSide = 4096;

    // The cache holds one reference, and each borrower another, so that eviction never frees what is being drawn.
    int references = 1;

    Raster(Artwork artwork, float scale, SKImage image)
    {
        (Artwork, Scale, Image) = (artwork, scale, image);
        Use = new(this);
        (Width, Height) = (image.Width, image.Height);
    }

    /// <summary>Covers the artwork's bounds exactly.</summary>
    public SKImage Image { get; }

    public int Width { get; }

    public int Height { get; }

    public float Scale { get; }

    internal Artwork Artwork { get; }

    internal LinkedListNode<Raster> Use { get; }

    /// <summary>The frame of its cache's renderer that last drew it, or painted it.</summary>
    internal long LastFrame;

    /// <summary>The cache that keeps it, if one does.</summary>
    internal RasterCache? Holder;

    internal long Bytes => 4L * Width * Height;

    public void Dispose()
    {
        if (Interlocked.Decrement(ref references) == 0)
            Image.Dispose();
    }

    internal static Raster Paint(Artwork artwork, float scale)
    {
        var (width, height) = (PixelsFor(artwork.Bounds.Width * scale), PixelsFor(artwork.Bounds.Height * scale));
        using var bitmap = artwork.Paint(artwork.Bounds, width, height);
        bitmap.SetImmutable();
        var isOpaque = IsOpaque(bitmap);
        artwork.NotePainted(isOpaque);
        var image = isOpaque
            ? SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels())
            : SKImage.FromBitmap(bitmap);
        return new(artwork, scale, image);
    }

    /// <summary>
    /// The same pixels as a texture of the GPU, or null if it will not take them. Only the thread that draws with it may
    /// make one, and dispose it.
    /// </summary>
    internal Raster? ToTexture(GRContext gpu) =>
        Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture ? new(Artwork, Scale, texture) : null;

    /// <summary>Frees it from the cache that keeps it, once a copy elsewhere has taken its place.</summary>
    internal void LeaveCache() => Holder?.Release(this);

    internal Raster Lend()
    {
        Interlocked.Increment(ref references);
        return this;
    }

    internal static int PixelsFor(float length) => Math.Clamp((int)MathF.Round(length), 1, LongestSide);

    /// <summary>An image known to be opaque is drawn without blending, which matters for full-screen backgrounds.</summary>
    static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
}

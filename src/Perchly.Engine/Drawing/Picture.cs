using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Perchly.Engine;

/// <summary>The borders of a picture that keep their size while its middle stretches.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom);

/// <summary>An SVG picture. Its measures come from the root element alone; the rest loads when it is first drawn.</summary>
public sealed class Picture
{
    const string Placeholder =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><path d="M0 0h64v64H0z" fill="#F0F"/></svg>""";

    static readonly ConcurrentDictionary<string, Picture> Known = new();

    readonly Lazy<Loaded> loaded;

    Picture(string name, Func<string> read)
    {
        Name = name;
        loaded = new(() => Load(read()));
    }

    /// <summary>The path below <c>content/art</c>, without the extension.</summary>
    public string Name { get; }

    /// <summary>The natural size, in UI units.</summary>
    public Vector2 Size => loaded.Value.Size;

    /// <summary>The point that sits on the node in the world, measured from the top left.</summary>
    public Vector2 Origin => loaded.Value.Origin;

    public Slices? Slices => loaded.Value.Slices;

    public Artwork Artwork => loaded.Value.Artwork;

    public static IEnumerable<Picture> All =>
        Content.List("art", "*.svg").Select(file => At(file["art/".Length..^".svg".Length]));

    public static bool Exists(string name) => Known.ContainsKey(name) || Content.Exists(FileOf(name));

    /// <summary>For names that come from a table, such as <c>icons/coin</c>; code uses the generated names.</summary>
    public static Picture At(string name)
    {
        if (Exists(name))
            return Known.GetOrAdd(name, static key => new Picture(key, () => Content.ReadText(FileOf(key))));

        Runtime.Report(new FileNotFoundException($"There is no picture \"{name}\"."));
        return FromSvg(Placeholder, name);
    }

    public static Picture FromSvg(string svg, string name = "inline") => new(name, () => svg);

    public override string ToString() => Name;

    static string FileOf(string name) => $"art/{name}.svg";

    Loaded Load(string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg), new() { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();
        if (Numbers(root, "viewBox") is not [0, 0, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"The picture \"{Name}\" needs a viewBox that starts at 0 0.");

        var size = new Vector2(width, height);
        var area = SKRect.Create(width, height);
        return new(
            size,
            Numbers(root, "data-origin") is [var x, var y] ? new(x, y) : size / 2,
            Numbers(root, "data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : null,
            Artwork.FromSvg(svg, area));
    }

    static float[] Numbers(XmlReader element, string attribute) =>
    [
        .. (element.GetAttribute(attribute) ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    sealed record Loaded(Vector2 Size, Vector2 Origin, Slices? Slices, Artwork Artwork);
}

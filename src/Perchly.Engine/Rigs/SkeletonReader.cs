/*
 * Builds a Skeleton from SVG text. Read has Dress merge the skin, and the skins it is based on,
 * into the rig's XML; the constructor then indexes the definitions, and Cut walks the tree, adding
 * bones and parts in document order to the lists that the Skeleton is made from. Each part becomes
 * an SVG of its own, and a digest of its text is the key to artwork shared between rigs and skins,
 * so whatever affects a part's look has to be in that text. An instance serves a single reading.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Perchly.Engine;

/// <summary>Dresses a rig's SVG in a skin and cuts it into bones and parts, as docs/art.md describes.</summary>
sealed partial class SkeletonReader
{
    /// <summary>How far artwork may reach beyond the rig's own box, as a tall hat does.</summary>
    const float Overhang = 80;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // Skins leave most parts as they are; those are then parsed and painted once for all of them. A part is known by a
    // digest of its text, since the texts come to megabytes and are no longer needed once parsed.
    static readonly ConcurrentDictionary<UInt128, Artwork> SharedArtwork = new();

    readonly List<Bone> bones = [];
    readonly List<BonePart> parts = [];
    readonly Dictionary<string, XElement> definitions = [];
    readonly XElement root;
    readonly Vector2 size;

    SkeletonReader(XElement root)
    {
        this.root = root;
        size = Numbers(root, "viewBox") is [0, 0, var width, var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException("A rig needs a viewBox that starts at 0 0.");

        // A skin's definitions come later than the rig's, and so override them.
        foreach (var element in root.Descendants().Where(element => element.Attribute("id") is not null && !IsBone(element)))
            definitions[IdOf(element)] = element;
    }

    public static Skeleton Read(string rigSvg, string skin, Func<string, string> readSkin)
    {
        var reader = new SkeletonReader(Dress(rigSvg, skin, readSkin));
        var origin = Point(reader.root, "data-origin") ?? reader.size / 2;
        // The nameless root must be bone 0: Cut starts from that index, and artwork outside any
        // named bone hangs on it.
        reader.bones.Add(new Bone("", -1, origin, 1));
        reader.Cut(reader.root, bone: 0);
        return new Skeleton(reader.size, origin, [.. reader.bones], [.. reader.parts]);
    }

    static XElement Dress(string rigSvg, string skinName, Func<string, string> readSkin)
    {
        if (skinName == "")
            return XElement.Parse(rigSvg);

        var skin = XElement.Parse(readSkin(skinName));
        // The base skin is applied in full first, down to the bare rig, so this skin's colours and
        // fills go on top of it.
        var rig = Dress(rigSvg, (string?)skin.Attribute("data-base") ?? "", readSkin);
        // Recolouring comes before this skin's own definitions and artwork are added, so those
        // keep the colours they were drawn in.
        Recolour(rig, (string?)skin.Attribute("data-colors") ?? "");
        rig.Add(skin.Elements(Svg + "defs"), skin.Elements(Svg + "style"));
        foreach (var group in skin.Elements().Where(IsBone))
        {
            var bone = rig.Descendants().FirstOrDefault(element => IsBone(element) && IdOf(element) == IdOf(group))
                ?? throw new InvalidDataException($"The skin \"{skinName}\" fills \"{IdOf(group)}\", which is not a bone.");
            // Bones nested in the old contents go too, unless the skin's group brings them again.
            // Attributes that the skin doesn't set, such as a pivot, stay as the rig has them.
            bone.ReplaceNodes(group.Elements());
            foreach (var attribute in group.Attributes())
                bone.SetAttributeValue(attribute.Name, attribute.Value);
        }
        return rig;
    }

    static void Recolour(XElement rig, string pairs)
    {
        var swaps = pairs.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1], StringComparer.OrdinalIgnoreCase);
        if (swaps.Count == 0)
            return;
        // Each colour is looked up once, so "#ff0000=#00ff00 #00ff00=#ff0000" exchanges the two
        // instead of merging them.
        foreach (var attribute in rig.DescendantsAndSelf().Attributes().Where(attribute => attribute.Value.Contains('#')))
            attribute.Value = HexColour().Replace(attribute.Value, match => swaps.GetValueOrDefault(match.Value, match.Value));
    }

    void Cut(XElement container, int bone)
    {
        // Neighbouring elements without bones gather here into one part. The run is closed before
        // each element that holds a bone, which keeps the painting order: shape, shape, bone,
        // shape gives a part, the bone's own parts, then another part.
        List<XElement> run = [];
        foreach (var element in container.Elements())
        {
            if (element.Name.LocalName is "defs" or "style" or "title" or "desc" or "clipPath"
                or "linearGradient" or "radialGradient")
                continue;
            if (!element.DescendantsAndSelf().Any(IsBone))
            {
                run.Add(element);
                continue;
            }
            AddPart(container, run, bone);
            run.Clear();
            // The bone is added before its contents are cut, so parents precede their children, as
            // placing the bones relies on. A group that merely contains bones adds none itself.
            Cut(element, IsBone(element) ? AddBone(element, bone) : bone);
        }
        AddPart(container, run, bone);
    }

    int AddBone(XElement group, int parent)
    {
        if (bones.Exists(bone => bone.Name == IdOf(group)))
            throw new InvalidDataException($"Two bones are named \"{IdOf(group)}\".");
        var pivot = Point(group, "data-pivot") ?? bones[parent].Pivot;
        bones.Add(new Bone(IdOf(group), parent, pivot, (float?)group.Attribute("opacity") ?? 1));
        return bones.Count - 1;
    }

    void AddPart(XElement container, List<XElement> shapes, int bone)
    {
        if (shapes.Count == 0)
            return;

        // A mirror image keeps its artwork the right way round and is reflected as it is drawn, so that the half it mirrors
        // has the very same artwork, painted once for both.
        var isMirrored = shapes is [var only] && IsMirror(only);
        // The group is dropped and its contents kept. Its only attribute is the reflection, which
        // Skeleton.Placing supplies when drawing.
        if (isMirrored)
            shapes = [.. shapes[0].Elements()];

        // The shapes are wrapped in their ancestors again, for the styles and clips that they inherit.
        object content = shapes;
        // Goes from the container outwards, so the root's attributes end up outermost. It runs at
        // least once, which makes the later cast to XElement valid.
        foreach (var ancestor in container.AncestorsAndSelf())
            content = new XElement(Svg + "g", ancestor.Attributes().Where(IsInherited), content);

        // A 200 by 300 rig gets a 360 by 460 canvas with its contents moved by 80. Drawing the
        // picture at -80 undoes the move, so artwork coordinates match the rig's.
        var extent = size + new Vector2(2 * Overhang);
        var svg = new XElement(
            Svg + "svg",
            new XAttribute("viewBox", FormattableString.Invariant($"0 0 {extent.X} {extent.Y}")),
            root.Descendants(Svg + "style"),
            new XElement(Svg + "defs", DefinitionsUsedBy((XElement)content)),
            new XElement(Svg + "g", new XAttribute("transform", $"translate({Overhang} {Overhang})"), content));
        var text = svg.ToString(SaveOptions.DisableFormatting);
        var artwork = SharedArtwork.GetOrAdd(Digest(text), _ => new Artwork(() =>
            Artwork.Record(SKRect.Create(-Overhang, -Overhang, extent.X, extent.Y), canvas =>
            {
                using var picture = Artwork.ParseSvg(text);
                canvas.DrawPicture(picture, -Overhang, -Overhang);
            })));
        parts.Add(new BonePart(bone, artwork, isMirrored));
    }

    /// <summary>A plain group that reflects its contents across the picture's middle, from one side to the other.</summary>
    bool IsMirror(XElement element) =>
        element.Name == Svg + "g"
        && element.Attributes().Select(attribute => attribute.Name.LocalName).SequenceEqual(["transform"])
        && Mirror().Match((string)element.Attribute("transform")!) is { Success: true } mirror
        && float.Parse(mirror.Groups[1].Value, CultureInfo.InvariantCulture) == size.X;

    /// <summary>
    /// Keeps the first 16 of the hash's 32 bytes.
    /// </summary>
    static UInt128 Digest(string text) =>
        BinaryPrimitives.ReadUInt128LittleEndian(SHA256.HashData(MemoryMarshal.AsBytes(text.AsSpan())));

    List<XElement> DefinitionsUsedBy(XElement content)
    {
        // The list grows while it is walked, so definitions that refer to others bring those
        // along. The Contains check ends circular references. Plain colours are looked up as well
        // and normally find nothing.
        List<XElement> used = [content];
        for (var i = 0; i < used.Count; i++)
        {
            foreach (var attribute in used[i].DescendantsAndSelf().Attributes().Where(attribute => attribute.Value.Contains('#')))
            {
                if (definitions.GetValueOrDefault(Reference().Match(attribute.Value).Value) is { } found && !used.Contains(found))
                    used.Add(found);
            }
        }
        return used[1..];
    }

    /// <summary>
    /// Names, pivots and other data are left out, so that parts that look the same have the same
    /// text and share artwork. A bone's opacity is left out because it is already the bone's
    /// RestAlpha; kept here, 0.5 would be applied twice and show as 0.25.
    /// </summary>
    static bool IsInherited(XAttribute attribute) =>
        !attribute.IsNamespaceDeclaration
        && attribute.Name.LocalName is not ("id" or "viewBox" or "width" or "height")
        && !attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)
        && !(attribute.Name == "opacity" && IsBone(attribute.Parent!));

    /// <summary>
    /// Named groups inside defs are definitions, not bones.
    /// </summary>
    static bool IsBone(XElement element) =>
        element.Name == Svg + "g" && element.Attribute("id") is not null && !element.Ancestors(Svg + "defs").Any();

    static string IdOf(XElement element) => element.Attribute("id")!.Value;

    /// <summary>
    /// Null unless there are exactly two numbers, which lets callers fall back to a default; a
    /// missing attribute counts as no numbers.
    /// </summary>
    static Vector2? Point(XElement element, string attribute) => Numbers(element, attribute) is [var x, var y] ? new(x, y) : null;

    static float[] Numbers(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex(@"#[0-9A-Fa-f]{6}\b")]
    private static partial Regex HexColour();

    [GeneratedRegex(@"(?<=#)[\w-]+")]
    private static partial Regex Reference();

    /// <summary>
    /// Captures the width that IsMirror compares with the picture's. In a picture 200 wide,
    /// "translate(200 0) scale(-1 1)" takes x = 30 to 170, the same reflection that
    /// Skeleton.Placing makes about x = 100.
    /// </summary>
    [GeneratedRegex(@"^\s*translate\(\s*([\d.]+)[\s,]+0\s*\)\s*scale\(\s*-1[\s,]+1\s*\)\s*$")]
    private static partial Regex Mirror();
}

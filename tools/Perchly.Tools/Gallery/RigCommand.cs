/*
 * Draws a rig's skins or clips into one bitmap and saves it as a PNG. Create reads the options and
 * fills in the skins, and Render lists the cells, sizes the sheet to fit them, places a rig view
 * in each and takes a snapshot. The caller of Render owns the bitmap and disposes it.
 */
using System.CommandLine;
using SkiaSharp;

namespace Perchly.Tools;

/// <summary>Renders a rig as the game draws it: all its skins side by side, or its clips as film strips.</summary>
static class RigCommand
{
    const int Frames = 8;

    public static Command Create()
    {
        Argument<string> name = new("name") { Description = "The rig's folder in content/rigs." };
        Option<FileInfo> output = new("--out") { Description = "The PNG file to write.", Required = true };
        Option<string[]> clips = new("--clip") { Description = "Clips to show, a row each.", AllowMultipleArgumentsPerToken = true };
        Option<string[]> skins = new("--skin") { Description = "Skins to show; all by default.", AllowMultipleArgumentsPerToken = true };
        Option<int> cell = new("--cell") { Description = "The width of one picture, in pixels.", DefaultValueFactory = _ => 240 };
        var command = new Command("rig", "Render a rig's skins or clips on one sheet.") { name, output, clips, skins, cell };
        command.SetAction(parsed =>
        {
            var rig = new Rig(parsed.GetRequiredValue(name));
            // Both a missing and an empty list mean all skins. A rig with none yields one empty
            // name, so the sheet still has a cell.
            var shown = parsed.GetValue(skins) is [_, ..] chosen ? chosen : [.. rig.Skins.DefaultIfEmpty("")];
            // Rendering comes before the file is created, so a failed render doesn't touch an
            // existing file.
            using var sheet = Render(rig, shown, parsed.GetValue(clips) ?? [], parsed.GetValue(cell));
            using var file = parsed.GetRequiredValue(output).Create();
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        });
        return command;
    }

    public static SKBitmap Render(Rig rig, string[] skins, string[] clips, int cellWidth)
    {
        // With clips, the frames vary fastest, so each row of eight holds one clip of one skin.
        var cells = clips is []
            ? skins.Select(skin => (Skin: skin, Clip: "", Frame: 0)).ToList()
            : [.. from skin in skins from clip in clips from frame in Enumerable.Range(0, Frames) select (skin, clip, frame)];
        // Twenty skins give the root of 40 rounded up, 7 columns, and so 3 rows. Three skins give
        // 3 columns, as there are never more columns than cells.
        var columns = clips is [] ? Math.Min(cells.Count, Math.Max(5, (int)Math.Ceiling(Math.Sqrt(cells.Count * 2)))) : Frames;
        var box = rig.Dressed().Size;
        var cell = new Vector2(cellWidth, cellWidth * box.Y / box.X);
        var pixels = cell * new Vector2(columns, (cells.Count + columns - 1) / columns);

        using var runtime = new Runtime(new RuntimeOptions { Aspect = pixels.X / pixels.Y });
        var sheet = runtime.Root.Add(new Node { new Canvas(), new Image { Color = Color.Hex(0xCFE6EE) } });
        // Converts pixels to the canvas's own units.
        var unit = sheet.Size.X / pixels.X;
        foreach (var (index, (skin, clip, frame)) in cells.Index())
        {
            // The cell's centre, measured from the middle of the sheet. Rows count downwards, so y
            // is negated below when the node is placed.
            var place = new Vector2(index % columns + 0.5f, index / columns + 0.5f) * cell - pixels / 2;
            var node = sheet.Add(new Node { Size = cell * unit * 0.92f, LocalPosition = new Vector2(place.X, -place.Y) * unit });
            var view = node.Add(new RigView(rig, skin));
            // Dividing by Frames - 1 makes the first picture the clip's start and the eighth its
            // very end.
            if (clip != "")
                view.Play(clip).StartAt(view.LengthOf(clip) * frame / (Frames - 1));
        }

        var bitmap = Renderer.Snapshot((int)pixels.X, (int)pixels.Y);
        // Checked before returning, so a fault while drawing raises an error instead of passing on
        // a bad picture.
        runtime.ThrowIfFaulted();
        return bitmap;
    }
}

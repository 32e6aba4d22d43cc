/*
 * Assembles a game session and holds control until it ends. Process-wide setup comes first, then
 * the run, the window with a plain first picture, the services and the launch, and last the audio
 * device and the loop. The icon is drawn on a pool thread meanwhile. What is held by using is
 * released in reverse order, so the loop, the audio and the window go before the run.
 */
using System.Globalization;
using Perchly.Services;
using SkiaSharp;

namespace Perchly.Desktop;

/// <summary>Puts a run, the window and the audio device together, and plays until the player quits.</summary>
static class DesktopGame
{
    const int IconSize = 128;

    static readonly SKColor Cream = new(0xFF, 0xF6, 0xE3);

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Perchly");

    /// <param name="benchFile">Where to write a benchmark's measurements, whose steps come from standard input.</param>
    public static void Play(string dataFolder, PictureSize? size, string? benchFile)
    {
        Memory.ConfigureNativeHeap();
        using var signals = new QuitSignals();
        WarmUp.ForFirstFrame();
        using var run = new GameRun(dataFolder, new RuntimeOptions
        {
            Aspect = (size ?? PictureSize.Default).Aspect,
            Seed = Random.Shared.Next(),
            WallClock = () => DateTimeOffset.Now,
            SystemLanguage = CultureInfo.CurrentUICulture.Name,
            Strict = false,
        });

        var icon = Task.Run(DrawIcon);
        using var window = new GameWindow(size);
        // Set by the first Show, so that PaintAhead gets the picture's real size in pixels; it
        // stays 0 by 0 if the window had no canvas to offer.
        var picture = default(SKSizeI);
        window.Show((canvas, size) =>
        {
            canvas.Clear(Cream);
            picture = size;
        });
        Log.Info($"The window is open, and drawn with {window.DrawnWith}.");
        using var bench = benchFile == null ? null : new BenchRecorder(benchFile);
        bench?.Milestone("window");

        LocalServices.Install(run.Runtime.Options.DataFolder).Device.PageRequested += GameWindow.OpenInBrowser;
        PerchlyGame.Launch();
        _ = Renderer.PaintAhead(Scenes.Current, picture.Width, picture.Height);
        // Result waits for the drawing to finish, and throws here if it failed.
        using (var drawn = icon.Result)
            window.SetIcon(drawn);
        using var audio = new AudioDevice(Mixer.Current);
        using var loop = new GameLoop(run, window, audio, bench);
        loop.Run(signals);
        Log.Info("The game has quit.");
    }

    static SKBitmap DrawIcon()
    {
        using var svg = Svg.Skia.SKSvg.CreateFromSvg(Content.ReadText("art/app_icon.svg"));
        var icon = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        if (svg.Picture is { } picture)
        {
            // Scaled by width alone, so only a square drawing fills the icon exactly: one 512 wide
            // is drawn at 0.25.
            canvas.Scale(IconSize / picture.CullRect.Width);
            canvas.DrawPicture(picture);
        }
        return icon;
    }
}

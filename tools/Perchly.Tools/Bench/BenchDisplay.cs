/*
 * Opens a virtual screen by running Xvfb and then openbox on it, for a program that is given Name
 * as its DISPLAY. Start returns once openbox has run its startup command, which creates the file
 * "managed" in the given folder. Both processes go into one list as they start, and Dispose ends
 * whatever that list holds, also when Start fails halfway.
 */
using System.Diagnostics;

namespace Perchly.Tools;

/// <summary>A display of its own, with a window manager, for when there is none to use. Both end with it.</summary>
sealed class BenchDisplay : IDisposable
{
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    readonly List<Process> started = [];

    BenchDisplay(string name) => Name = name;

    /// <summary>Such as ":3".</summary>
    public string Name { get; }

    /// <exception cref="DriveException">Xvfb or openbox is missing or did not start.</exception>
    public static BenchDisplay Start(string folder)
    {
        // Xvfb picks a free display, and names it on the descriptor given.
        var server = Run("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1200x24", "-nolisten", "tcp", "-noreset"], null);
        // Xvfb writes the bare number, so 3 becomes ":3"; a null line means its output ended
        // before it named one.
        var display = new BenchDisplay(":" + (ReadLine(server, "Xvfb") ?? throw new DriveException("Xvfb named no display.")));
        // Listed before the try, so that the Dispose in the catch ends the server too.
        display.started.Add(server);
        try
        {
            var managed = Path.Combine(folder, "managed");
            display.started.Add(Run("openbox", ["--startup", $"touch '{managed}'"], display.Name));
            var clock = Stopwatch.StartNew();
            while (!File.Exists(managed))
            {
                if (clock.Elapsed > StartLimit)
                    throw new DriveException("The window manager did not start.");
                Thread.Sleep(50);
            }
            return display;
        }
        catch
        {
            display.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // Newest first, so openbox goes before the server it draws on. Called by its class name
        // because the list's own Reverse turns it round in place and returns nothing.
        foreach (var process in Enumerable.Reverse(started))
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    static Process Run(string program, string[] arguments, string? display)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        if (display != null)
            start.Environment["DISPLAY"] = display;
        try
        {
            var process = Process.Start(start) ?? throw new DriveException($"{program} did not start.");
            // The redirected errors are read and dropped, since a full pipe would block the
            // program.
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            return process;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new DriveException($"{program} is needed to open a display ({error.Message}), or set DISPLAY to one.");
        }
    }

    static string? ReadLine(Process process, string what)
    {
        var line = process.StandardOutput.ReadLineAsync();
        return line.Wait(StartLimit) ? line.Result?.Trim() : throw new DriveException($"{what} did not start.");
    }
}

using System.Runtime.InteropServices;

namespace Perchly.Desktop;

/// <summary>
/// The Windows build is a windowed program, so that starting it opens no console. Started from a console, it writes its
/// help and its refusals there all the same.
/// </summary>
static partial class ParentConsole
{
    const int OfParentProcess = -1;

    /// <summary>Call before anything is written. Output that is redirected needs nothing and is left as it is.</summary>
    public static void Borrow()
    {
        if (OperatingSystem.IsWindows() && !Console.IsOutputRedirected)
            _ = AttachConsole(OfParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}

using System.Runtime.InteropServices;

namespace Perchly.Desktop;

/// <summary>
/// The Windows build is a windowed program, so that starting it opens no console. Started from a console, it writes its
/// help and its refusals there all the same.
/// </summary>
static partial class ParentConsole
{
    const int OfParentProcess = -1;
    const int StandardOutput = -11;

    /// <summary>
    /// Call before anything is written. A windowed program started from a console has no standard output of its own;
    /// one whose output is redirected has, and keeps it.
    /// </summary>
    public static void Borrow()
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) is 0 or -1)
            _ = AttachConsole(OfParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}

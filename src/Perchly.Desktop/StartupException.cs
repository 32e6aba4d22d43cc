using SDL;

namespace Perchly.Desktop;

/// <summary>The game cannot start on this machine. The message is one line, meant for the player.</summary>
sealed class StartupException(string message) : Exception(message)
{
    public static StartupException FromSdl(string what) => new($"{what} ({SDL3.SDL_GetError()}).");
}

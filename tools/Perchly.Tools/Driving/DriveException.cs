namespace Perchly.Tools;

/// <summary>Something that a player could not have done, or a fault in the game while it was being driven.</summary>
public sealed class DriveException(string message, Exception? cause = null) : Exception(message, cause);

namespace Perchly.Testing;

/// <summary>
/// Whether the tests take their long runs, as the checks do with PERCHLY_LONG_TESTS=1. The README's test command takes a
/// spread of each instead, so that it ends in about two minutes.
/// </summary>
public static class LongRuns
{
    public static bool Enabled { get; } = Environment.GetEnvironmentVariable("PERCHLY_LONG_TESTS") == "1";
}

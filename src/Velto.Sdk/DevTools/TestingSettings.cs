namespace Velto;

/// <summary>Switches for developers.</summary>
public static partial class TestingSettings
{
    static readonly PerRun<int> Level = new(0);

    /// <summary>The higher, the fewer of the SDK's levelled log calls write.</summary>
    public static int DebugLevel { get => Level.Value; set => Level.Value = value; }
}

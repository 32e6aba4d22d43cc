namespace Velto;

/// <summary>Switches for developers. They last for the run, and only <see cref="DebugLevel"/> is consulted by the SDK.</summary>
public static class TestingSettings
{
    static readonly PerRun<Switches> OfRun = new(() => new Switches());

    public static bool TurnOffBanner { get => Now.TurnOffBanner; set => Now.TurnOffBanner = value; }
    public static bool TurnOffOnFocusAds { get => Now.TurnOffOnFocusAds; set => Now.TurnOffOnFocusAds = value; }
    public static bool SkipRewarded { get => Now.SkipRewarded; set => Now.SkipRewarded = value; }
    public static bool InternetConnected { get => Now.InternetConnected; set => Now.InternetConnected = value; }
    public static bool DebugBreak { get => Now.DebugBreak; set => Now.DebugBreak = value; }
    public static bool DebugBreak1 { get => Now.DebugBreak1; set => Now.DebugBreak1 = value; }
    public static int EpochDayAdd { get => Now.EpochDayAdd; set => Now.EpochDayAdd = value; }
    public static int Param1 { get => Now.Param1; set => Now.Param1 = value; }

    /// <summary>The higher, the fewer of the SDK's levelled log calls write.</summary>
    public static int DebugLevel { get => Now.DebugLevel; set => Now.DebugLevel = value; }

    public static bool CopyPaste { get => Now.CopyPaste; set => Now.CopyPaste = value; }
    public static bool DrawPointMap { get => Now.DrawPointMap; set => Now.DrawPointMap = value; }
    public static bool UiLogEnable { get => Now.UiLogEnable; set => Now.UiLogEnable = value; }
    public static bool AlwaysNewDay { get => Now.AlwaysNewDay; set => Now.AlwaysNewDay = value; }

    static Switches Now => OfRun.Value;

    sealed class Switches
    {
        public bool TurnOffBanner, TurnOffOnFocusAds, SkipRewarded, InternetConnected, DebugBreak, DebugBreak1;
        public bool CopyPaste, DrawPointMap, UiLogEnable, AlwaysNewDay;
        public int EpochDayAdd, Param1, DebugLevel;
    }
}

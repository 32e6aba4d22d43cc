namespace Velto;

public partial class Kernel
{
    /// <summary>Runs the SDK's self-check and shows its report.</summary>
    public static void ShowSdkInfo() => VeltoSdkInspector.GetInstance().ShowInfo();

    /// <summary>Shows the console of analytics events.</summary>
    public void AddOnScreenDebugLog() => Open(OnScreenDebugLog.Instance);

    /// <summary>Shows the console of the SDK's log.</summary>
    public void AddOnScreenDebugLog2() => Open(OnScreenDebugLogForUIDebugLog.Instance);

    void Open<T>(T? console) where T : ConsoleBase, new()
    {
        console ??= Node.Add(new Node(typeof(T).Name)).Add(new T());
        console.SetActive(true);
        console.IsShow = true;
    }
}

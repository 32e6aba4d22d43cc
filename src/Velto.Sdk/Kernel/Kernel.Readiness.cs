/*
 * Decides when the kernel counts as ready and runs the steps around that moment. One routine asks
 * the services to register after a short delay, while another checks them every frame and then
 * sets ready and calls OnKernelLoaded. If they take too long, readiness is forced and timedOut
 * remembers it, which lets CheckConsent withdraw it and poll until the services are really
 * initialized.
 */
namespace Velto;

public partial class Kernel
{
    const float RegistrationDelaySeconds = 1, WindowSeconds = 5, ConsentPollSeconds = 0.1f;
    const int FirstReportedWindow = 3, LastWindow = 6;

    /// <summary>Readiness is checked every frame; each service is announced only once.</summary>
    readonly HashSet<BaseService> announced = [];
    bool ready, timedOut;

    /// <summary>A routine that calls back in the first frame in which the kernel is ready.</summary>
    public static IEnumerable<Wait> WhenReady(Action then)
    {
        while (!IsReady)
            yield return Wait.Frame;
        then();
    }

    /// <summary>Called once consent is settled. If readiness was only forced, it is withdrawn until it is real.</summary>
    public void CheckConsent()
    {
        if (timedOut)
            Run(PollAfterConsent());
    }

    protected override void WhenStarted() => BeginRegistration();

    protected virtual void OnKernelLoaded()
    {
        // ready is already true here, so a listener may use IsReady. The holder is emptied
        // afterwards, and a callback added later is not raised by this kernel.
        KernelLoaded.Action.InvokeEach(listener => listener());
        KernelLoaded.Destroy();
        foreach (var script in Node.Components.OfType<OnServiceLoadedScript>())
            script.Register();
        if (autoCheckInternet)
            CheckConnectInternet();
        UIDebugLog.Log("Kernel loaded!");
    }

    void BeginRegistration()
    {
        ClassifyDevice();
        Run(WaitForRegister());
    }

    IEnumerable<Wait> WaitForRegister()
    {
        yield return Wait.Seconds(RegistrationDelaySeconds);
        foreach (var service in Services.Values.Append(fireBase))
            Runtime.Guard(service.CheckRegister);
    }

    IEnumerable<Wait> WaitForOnKernelLoaded()
    {
        // Time is counted in windows of just over 5 seconds, so the sixth one forces readiness
        // after about 30.
        var (elapsed, windows) = (0f, 0);
        while (!CheckReady(log: false, logFirebase: false))
        {
            elapsed += Clock.Delta;
            if (elapsed > WindowSeconds)
            {
                elapsed = 0;
                // Windows 1 and 2 pass silently, 3 to 6 write to the log, and only the sixth also
                // sends the Firebase event.
                if (++windows >= FirstReportedWindow)
                    CheckReady(log: true, logFirebase: windows == LastWindow);
                if (windows == LastWindow)
                {
                    Log.Error("time out CheckService ready");
                    timedOut = true;
                    break;
                }
            }

            yield return Wait.Frame;
        }

        Log.Info("[velto check iron source] - Kernel is ready!!");
        ready = true;
        OnKernelLoaded();
    }

    IEnumerable<Wait> PollAfterConsent()
    {
        // IsReady turns false again for everyone until a check succeeds. OnKernelLoaded is not
        // repeated afterwards.
        ready = false;
        while (!ready)
        {
            yield return Wait.Seconds(ConsentPollSeconds);
            ready = CheckReady(log: false, logFirebase: false);
        }
    }

    /// <summary>
    /// Stops at the first service that is not initialized, in the order they were added, so a
    /// report names one service at a time. With no services the answer is true.
    /// </summary>
    bool CheckReady(bool log, bool logFirebase)
    {
        foreach (var (_, service) in Services)
        {
            var type = service.GetType();
            if (!service.Initialized)
            {
                if (log)
                    UIDebugLog.Log($"{type.FullName} is not ready {type.Name}");
                if (logFirebase)
                    fireBase.LogEvent("service_not_ready", nameof(ParameterEnum.name), type.Name);
                return false;
            }

            if (announced.Add(service))
                Log.Info($"[velto check iron source] - {type.Name} is ready");
        }

        return true;
    }
}

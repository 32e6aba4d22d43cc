namespace Velto;

/// <summary>Tells analytics of an ad. A failure there is logged and reported, and costs neither the ad nor the game.</summary>
static class AdReports
{
    public static void Send(Action report)
    {
        try
        {
            report();
        }
        catch (Exception error)
        {
            // The game's own parameter hook and the providers run in there.
            Log.Error("An ad's report to analytics failed: " + error.Message);
            Kernel.Resolve<FireBaseController>()?.LogCrashException(error);
        }
    }
}

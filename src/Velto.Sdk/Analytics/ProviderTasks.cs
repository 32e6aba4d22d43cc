namespace Velto;

/// <summary>Reads the analytics provider's finished tasks, and notes in the log how they ended.</summary>
public static class ProviderTasks
{
    public static DependencyStatus ReadStatus(Task<DependencyStatus> check)
    {
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        Log.Info($"CheckAndFixDependenciesAsync {status}");
        return status;
    }

    public static string? ReadInstallationId(Task<string> request, string faultWording)
    {
        if (!LogTaskCompletion(request, "GetIdAsync", faultWording))
            return null;
        Log.Info($"Installations {request.Result}");
        return request.Result;
    }

    static bool LogTaskCompletion(Task task, string operation, string faultWording)
    {
        Log.Info(operation + (task.IsCanceled ? " canceled." : task.IsFaulted ? faultWording : " completed"));
        foreach (var error in task.Exception?.Flatten().InnerExceptions ?? [])
            Log.Info(error is ProviderException known ? $"Error code={known.ErrorCode}: {known}" : error.ToString());
        return task.IsCompletedSuccessfully;
    }
}

/// <summary>A failure that an outside service reported, with the service's own code for it.</summary>
public sealed class ProviderException(int errorCode, string message) : Exception(message)
{
    public int ErrorCode => errorCode;
}

namespace Velto;

/// <summary>The SDK's self-check: are the libraries that it needs all there?</summary>
public sealed class VeltoSdkInspector
{
    const string BuiltInList = "required-libraries.json";

    static readonly PerRun<VeltoSdkInspector> OfRun = new(() => new VeltoSdkInspector());

    readonly PresentTypes presentTypes = new();

    List<LibRequiredData>? requiredData;

    VeltoSdkInspector() { }

    public static VeltoSdkInspector GetInstance() => OfRun.Value;

    /// <summary>The list from the self-check's address, or without one the built-in list. Null after an error.</summary>
    public static Task<string?> GetRequiredData()
    {
        if (OutsideServices.Current.Addresses.SelfCheck is not { } address)
            return Task.FromResult<string?>(Content.ReadText(BuiltInList));

        var download = new TaskCompletionSource<string?>();
        Http.Get(address.AbsoluteUri, response =>
        {
            if (!response.Ok)
                Log.Error($"Error: {response.Error}");
            download.SetResult(response.Ok ? response.Text : null);
        });
        return download.Task;
    }

    public static LoadingIndicatorWithoutComponent ShowLoadingIndicator()
    {
        var spinner = new LoadingIndicatorWithoutComponent();
        spinner.StartLoading();
        return spinner;
    }

    public static void HideLoadingIndicator(LoadingIndicatorWithoutComponent spinner) => spinner.StopLoading();

    public void ShowInfo()
    {
        var spinner = ShowLoadingIndicator();
        Validate().ContinueOnMainThread(check =>
        {
            HideLoadingIndicator(spinner);
            if (Succeeded(check))
                SelfCheckReport.Show(check.Result);
        });
    }

    public void LogValidate() => Validate().ContinueOnMainThread(check =>
    {
        if (!Succeeded(check))
            return;
        foreach (var (result, _) in check.Result.SelectMany(library => library.Flatten()))
            Note($"ShowLogValidate {result.Name}: {result.IsValid}");
    });

    /// <summary>A result for each library of the list, which is fetched until that has once worked.</summary>
    public async Task<List<LibRequiredDataValidateResult>> Validate()
    {
        requiredData ??= LibRequiredData.fromJSONArray(await GetRequiredData());
        var present = await Background.RunAsync(presentTypes.Read);
        foreach (var skip in present.Skipped)
        {
            if (skip.IsDamaged)
                Log.Warning($"VeltoSdkInspector: {skip.Why}");
            else
                Note(skip.Why);
        }
        return [.. (requiredData ?? []).Select(library => validateRequireLib(library, present.Names))];
    }

    internal static void Note(string message) => Log.Info($"VeltoSdkInspector: {message}");

    static bool Succeeded(Task check)
    {
        if (check.Exception is { } failure)
            Log.Error($"VeltoSdkInspector: the list of libraries can't be checked: {failure.GetBaseException().Message}");
        return check.IsCompletedSuccessfully;
    }

    static LibRequiredDataValidateResult validateRequireLib(LibRequiredData library, HashSet<string> loaded)
    {
        var isValid = library.classesName is [_, ..]
            && IsClassesNameExisted(library.classesName, loaded) != IsClassesNameExisted(library.classesNameXOR, loaded);
        return new(library.name ?? "", isValid, [.. (library.deps ?? []).Select(dep => validateRequireLib(dep, loaded))]);
    }

    static bool IsClassesNameExisted(List<string?>? names, HashSet<string> loaded) =>
        names is [_, ..] && names.TrueForAll(name => name is not null && loaded.Contains(name));
}

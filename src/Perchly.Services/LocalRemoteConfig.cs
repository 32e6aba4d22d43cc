/*
 * Keeps three sets of text values: defaults, the last fetched set and the activated set, which
 * lookups try before the defaults. FetchAsync gets values from the address or the file and only
 * parks them; ActivateAsync puts them in force and saves them to the preferences, from which the
 * next run starts. Apart from a throttled or cancelled fetch, each fetch ends in Succeed or Fail,
 * which update Info and then complete the task.
 */
using System.Text.Json;
using Values = System.Collections.Generic.Dictionary<string, string>;

namespace Perchly.Services;

/// <summary>Remote configuration from an address if one is set, else from <c>remote-config.json</c>, else empty.</summary>
public sealed class LocalRemoteConfig(string dataFolder, Uri? address, IDevice device) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    const string ActivatedKey = "remote_config_activated";
    const int TooManyRequests = 429;

    readonly Values defaults = [];
    Values activated = ParseOrEmpty(Prefs.GetString(ActivatedKey, "{}"), $"The preference {ActivatedKey}");
    Values? fetched;

    public LocalCall Fetch { get; } = new();

    public LocalCall Activation { get; } = new();

    public FetchInfo Info { get; private set; }

    /// <summary>
    /// The default steps in here only for a key that the activated set lacks. An activated empty
    /// text is passed on as it is, and a key in neither set gives empty text.
    /// </summary>
    public ConfigValue GetValue(string key) => new(activated.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        // Values that are not strings become JSON text, so true is kept as "true" and 5 as "5",
        // the form that TextOf gives remote values.
        foreach (var (key, value) in defaults)
            this.defaults[key] = value as string ?? JsonSerializer.Serialize(value);
    }

    public Task FetchAsync()
    {
        // With no throttle the end time is null, the comparison is false and the fetch goes on.
        // After a 429 at 12:00:00, calls before 12:01:00 fail here at once and leave Info alone.
        if (Info.ThrottledEndTime > Clock.Now)
            return Task.FromException(new ProviderException(TooManyRequests, "The server asked to be left alone."));
        var fetch = new TaskCompletionSource();
        Fetch.Answer(succeeded =>
        {
            // Cancel must be tested first, since succeeded is false for it too and it would be
            // counted as a failure. A cancelled fetch leaves Info unchanged.
            if (Fetch.Outcome == Outcome.Cancel)
                fetch.SetCanceled();
            else if (!succeeded)
                Fail(fetch, "The service is set to fail.");
            else if (device.Reachability == NetworkReachability.None)
                Fail(fetch, "The device is offline.");
            else if (address is null)
                Succeed(fetch, ReadFile());
            else
                Http.Get(address.AbsoluteUri, response => Receive(fetch, response));
        });
        return fetch.Task;
    }

    public Task ActivateAsync()
    {
        var activation = new TaskCompletionSource();
        Activation.Answer(succeeded =>
        {
            if (!succeeded)
            {
                activation.SetException(new ProviderException(0, "The service is set to fail."));
                return;
            }

            // The fetched set replaces the old one whole, so a key that it lacks falls back to its
            // default. With nothing fetched in this run, the current set stays and activation
            // still succeeds.
            activated = fetched ?? activated;
            // Secret values serve this run from memory but are not stored, so the next run lacks
            // them until it has fetched and activated again.
            var storable = activated.Where(entry => !ConfigValue.IsSecret(entry.Key)).ToDictionary();
            Prefs.SetString(ActivatedKey, JsonSerializer.Serialize(storable));
            activation.SetResult();
        });
        return activation.Task;
    }

    /// <summary>A flat object's values as text. The parser's own message can quote a secret, so only the place is told.</summary>
    static Values? Parse(string json, out string reason)
    {
        // Set before parsing because the text "null" yields null without an exception, and the
        // caller still needs a reason.
        reason = "it is not a JSON object";
        try
        {
            // Entries that are JSON null are left out, so their keys count as absent and the
            // defaults apply.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
                ?.Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(entry => entry.Key, entry => TextOf(entry.Value));
        }
        catch (JsonException error)
        {
            // The parser counts lines and bytes from zero, hence the added ones.
            reason += $" (line {error.LineNumber + 1}, column {error.BytePositionInLine + 1})";
            return null;
        }
        catch (InvalidOperationException)
        {
            reason = "one of its texts is not valid Unicode";
            return null;
        }
    }

    static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.ToString() : value.GetRawText();

    static Values ParseOrEmpty(string json, string source)
    {
        if (Parse(json, out var reason) is { } values)
            return values;
        Log.Error($"{source} was passed over and the defaults apply: {reason}.");
        return [];
    }

    Values ReadFile()
    {
        var path = Path.Combine(dataFolder, FileName);
        // An absent or damaged file gives an empty set and still counts as a successful fetch,
        // whereas a damaged answer from the address fails in Receive.
        return DataFiles.ReadText(path) is { } json ? ParseOrEmpty(json, path) : [];
    }

    void Receive(TaskCompletionSource fetch, HttpResponse response)
    {
        if (response.Error is { } error)
            Fail(fetch, error, response.Status);
        else if (Parse(response.Text, out var reason) is { } values)
            Succeed(fetch, values);
        else
            Fail(fetch, $"The answer was passed over: {reason}.");
    }

    void Succeed(TaskCompletionSource fetch, Values values)
    {
        // An empty value reads as none, so the shipped default applies; that is worth a word where there is one.
        foreach (var (key, value) in values.Where(entry => entry.Value == "" && defaults.GetValueOrDefault(entry.Key, "") != ""))
            Log.Warning($"The remote value of {key} is empty and was passed over: its default applies.");
        fetched = values;
        // Info is set before the task completes, because code awaiting the task may run inside
        // SetResult and read it.
        Info = new(LastFetchStatus.Success, Clock.Now);
        fetch.SetResult();
    }

    void Fail(TaskCompletionSource fetch, string reason, int status = 0)
    {
        Log.Warning($"The remote configuration was not fetched. {reason}");
        // Keeps the time of the last success. A status other than 429 sets no throttle.
        Info = new(LastFetchStatus.Failure, Info.FetchTime, status == TooManyRequests ? Clock.Now.AddMinutes(1) : null);
        fetch.SetException(new ProviderException(status, reason));
    }
}

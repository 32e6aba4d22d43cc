using static System.FormattableString;

namespace Velto;

/// <summary>Shows a remote number in the labels of its node, once the first fetch has had time to end.</summary>
public sealed class TextRemoteConfig : Component
{
    const double FetchSeconds = 3;

    Label? Text1, Text2;

    public required RemoteConfigKey key { get; init; }

    /// <summary>Reads <see cref="stringKey"/> in place of <see cref="key"/>.</summary>
    public bool useString { get; init; }

    public string stringKey { get; init; } = "";

    public void Set(string me)
    {
        Text1?.Text = me;
        Text2?.Text = me;
    }

    protected override void WhenStarted()
    {
        Text1 = Node.Components.OfType<Label>().FirstOrDefault(label => label.ReadsTags);
        Text2 = Node.Components.OfType<Label>().FirstOrDefault(label => !label.ReadsTags);
    }

    protected override void EachFrame()
    {
        if (Clock.Time <= FetchSeconds)
            return;
        Set(useString
            ? Invariant($"{key}= {stringKey} {RemoteConfigHelper.GetValueDouble(stringKey)}")
            : Invariant($"{key}= {RemoteConfigHelper.GetValueDouble(key)}"));
    }
}

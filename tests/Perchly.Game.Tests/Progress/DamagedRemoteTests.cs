using System.Text.Json;
using System.Text.Json.Nodes;
using Perchly.Services;

namespace Perchly.Tests;

/// <summary>
/// Serves each remote value spoilt in turn, by the kind of its shipped default. The game must play on with a fallback,
/// say which value it passed over, and keep the player's progress.
/// </summary>
public sealed class DamagedRemoteTests : DamageTest
{
    [Fact]
    public void A_spoilt_remote_value_is_logged_and_passed_over()
    {
        var cases = Defaults()
            .SelectMany(pair => Spoil(pair.Value).Select(damage => (pair.Key, Shipped: pair.Value, damage.Kind, damage.Value)))
            .ToList();
        Check(cases, item => $"{item.Key} {item.Kind} ({SpoiltValue.Shorten(item.Value)})", item =>
        {
            var served = new JsonObject { [item.Key] = item.Value?.DeepClone() };
            var remoteFile = Files.PathOf(LocalRemoteConfig.FileName);
            var (saved, logged) = Visit(Save, () => File.WriteAllText(remoteFile, served.ToJsonString()));

            var record = PlayerData.FromJson(saved[DataMgr.SaveKey]!.GetValue<string>())!;
            var kept = record is { CurrentLevel: >= 46, Coin: >= 0, Ticket: >= 0 };
            Assert.True(kept, $"the record became {saved[DataMgr.SaveKey]}");
            if (IsNoticeable(item.Kind, item.Shipped))
                Assert.True(logged.Any(entry => Names(entry, item.Key)), "it said nothing");
        });
    }

    /// <summary>
    /// Any text will do for a text (the event dates are read at the next start, from the mirror); an empty value stands
    /// for none, and is worth a word only where it hides a default. An extreme value may well be used, within the bounds
    /// of what reads it.
    /// </summary>
    static bool IsNoticeable(Damage kind, JsonNode? shipped) => kind switch
    {
        Damage.Extreme => false,
        Damage.Empty => shipped?.ToJsonString() is not ("\"\"" or "0" or "false"),
        _ => shipped?.GetValueKind() != JsonValueKind.String,
    };

    static IEnumerable<KeyValuePair<string, JsonNode?>> Defaults() =>
        Content.List("remote-defaults", "*.json").SelectMany(file => Content.ReadTable<JsonObject>(file));

    static IEnumerable<(Damage Kind, JsonNode? Value)> Spoil(JsonNode? shipped)
    {
        yield return (Damage.Empty, "");
        switch (shipped?.GetValueKind())
        {
            case JsonValueKind.Number:
                yield return (Damage.WrongType, "seven");
                yield return (Damage.Malformed, "12abc");
                yield return (Damage.Extreme, JsonNode.Parse("1e300"));
                yield return (Damage.Extreme, JsonNode.Parse("-1e300"));
                yield return (Damage.Extreme, -2147483649L);
                break;
            case JsonValueKind.String:
                yield return (Damage.WrongType, new JsonArray(7));
                yield return (Damage.Malformed, "\u0001{[garbage\uFFFD");
                yield return (Damage.Extreme, new string('9', LongText));
                break;
            case JsonValueKind.True or JsonValueKind.False:
                yield return (Damage.WrongType, new JsonObject());
                yield return (Damage.Malformed, "maybe");
                yield return (Damage.Extreme, 1e300);
                break;
            default:
                var json = shipped!.ToJsonString();
                yield return (Damage.WrongType, 5);
                yield return (Damage.Malformed, json[..(json.Length / 2)]);
                yield return (Damage.Extreme, new JsonArray([.. Enumerable.Range(0, 10_000).Select(_ => shipped.DeepClone())]));
                break;
        }
    }
}

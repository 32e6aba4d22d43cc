using System.Text.Json;
using System.Text.Json.Nodes;

namespace Perchly.Tests;

/// <summary>One stored value spoilt: a preference, or a member of a record that a preference holds as JSON text.</summary>
public sealed record SpoiltValue(string Key, string? Member, Damage Damage, JsonNode? Value)
{
    public string Place => Member is null ? Key : $"{Key}.{Member}";

    public override string ToString() => $"{Place} {Damage} ({Shorten(Value)})";

    public static string Shorten(JsonNode? value) =>
        value?.ToJsonString() is { Length: > 40 } json ? json[..40] + "…" : value?.ToJsonString() ?? "null";
}

/// <summary>
/// Spoils each value of a real save in turn, a kind of damage to a class so that the kinds run side by side. What the
/// game can't use it must say, naming the key, and every other value must come out as the same visit on the undamaged
/// save leaves it.
/// </summary>
public abstract class DamagedSaveTests : DamageTest
{
    /// <summary>
    /// What only echoes the progress or the screen, for analytics and ads, and so follows any change to them; and the
    /// lives' clock, which each save sets from the moment, and so from how long a popup that the damage called up stayed.
    /// </summary>
    static readonly string[] Echoes =
        ["LogLevelFirebase", "user_property_level", "start_level_logged", "count_down_to_first_time_show_ads",
         "last_screen", "last_screen_class", "SaveLevelRandom", DataMgr.DamagedSaveKey, "SavePlayerData.DateTimeStartLives"];

    /// <summary>Read only when a restore list is served, and then its damage is logged (see the restore tests).</summary>
    const string RestoredDevices = "SaveAdvertisingInfos";

    /// <summary>Where an empty text is a player who has none of it yet, and so starts afresh without a word.</summary>
    static readonly string[] EmptyMeansNothingYet = ["SaveExtraGameData"];

    /// <summary>What rightly follows from a damaged value.</summary>
    static readonly Dictionary<string, string[]> Consequences = new()
    {
        ["SaveLastDay"] = ["SaveLeaderboard.players", "SaveSpinCount"],
        ["SavePlayerData.EndDateFreeLives"] = ["FREE_LIVES"],
        ["SavePlayerData.BoosterLivesUsage"] = ["SavePlayerData.BaseLivesSeconds"],
        ["remote_value_gdpr_reset"] = ["cache_consent_admob"],
        // Unread, the letter comes again with its gift.
        ["IsRemoveLimitedTime"] = ["SavePlayerData.Ticket", "SavePlayerData.BoosterMoveUsage"],
        // The rooms are read whole, as their map and its items must agree.
        ["SaveExtraGameData.currentMapType"] = ["SaveExtraGameData.areaMaps"],
        ["SaveExtraGameData.areaMaps"] = ["SaveExtraGameData.currentMapType"],
    };

    protected abstract Damage Kind { get; }

    [Fact]
    public void The_game_plays_on_says_what_it_ignored_and_keeps_the_rest()
    {
        var save = Save;
        var (baseline, _) = Visit(save);
        var cases = Spoil(save).Where(spoilt => spoilt.Damage == Kind).ToList();
        Check(cases, spoilt => spoilt.ToString(), spoilt =>
        {
            var (saved, logged) = Visit(Apply(Save, spoilt));

            // A remote value's mirror also gives the value in use, which the ads keep.
            var mayDiffer = Consequences.GetValueOrDefault(spoilt.Place, []).Concat(Echoes)
                .Append(spoilt.Place).Append(spoilt.Key.Replace("remote_value_", "")).ToHashSet();
            var differ = Places(saved).Concat(Places(baseline)).Distinct()
                .Where(place => !mayDiffer.Contains(place) && !JsonNode.DeepEquals(At(saved, place), At(baseline, place)))
                .Where(place => spoilt.Member is not null || !place.StartsWith(spoilt.Key + "."));
            Assert.True(!differ.Any(), $"it changed {string.Join(", ", differ)}");

            var left = At(saved, spoilt.Place);
            var said = logged.Any(entry => Names(entry, spoilt.Member ?? spoilt.Key));
            var original = At(save, spoilt.Place);
            var wasUsable = original?.GetValueKind() == spoilt.Value?.GetValueKind()
                && (spoilt.Damage != Damage.Malformed || original?.GetValueKind() == JsonValueKind.String && !IsJson(original))
                || spoilt.Key == RestoredDevices;
            Assert.True(said || wasUsable || !JsonNode.DeepEquals(left, spoilt.Value), "it kept the value without a word");
            // Passed over in silence, the value would come out as its default, which the undamaged visit doesn't leave.
            Assert.True(said || wasUsable || Echoes.Contains(spoilt.Place) || JsonNode.DeepEquals(left, spoilt.Value)
                || JsonNode.DeepEquals(left, At(baseline, spoilt.Place)), $"it passed over the value without a word, leaving {left}");
            var isNothingYet = spoilt is { Damage: Damage.Empty, Member: null } && EmptyMeansNothingYet.Contains(spoilt.Key);
            Assert.True(
                said || isNothingYet || RecordIn(At(save, spoilt.Place)) is null || JsonNode.DeepEquals(left, spoilt.Value),
                "it replaced the record without a word");
            var isNegative = left?.GetValueKind() == JsonValueKind.Number && left.GetValue<double>() < 0;
            Assert.False(isNegative && spoilt.Member is not null, $"it kept the negative {left}");
            Assert.False(isNegative && spoilt.Value?.ToJsonString() == $"{int.MaxValue}", $"it wrapped around to {left}");
        });
    }

    static bool IsJson(JsonNode text) => text.GetValue<string>() is ['{' or '[', ..];

    static IEnumerable<string> Places(JsonObject preferences) =>
        preferences
            .SelectMany(pair => (RecordIn(pair.Value) ?? []).Select(member => $"{pair.Key}.{member.Key}").Prepend(pair.Key))
            .Where(place => RecordIn(At(preferences, place)) is null);

    /// <summary>A preference, or a member of the record that a preference holds.</summary>
    static JsonNode? At(JsonObject preferences, string place) =>
        place.Split('.', 2) is [var key, var member] ? RecordIn(preferences[key])?[member] : preferences[place];

    static JsonObject Apply(JsonObject preferences, SpoiltValue spoilt)
    {
        if (spoilt.Member is null)
        {
            preferences[spoilt.Key] = spoilt.Value?.DeepClone();
            return preferences;
        }
        var record = JsonNode.Parse(preferences[spoilt.Key]!.GetValue<string>())!.AsObject();
        record[spoilt.Member] = spoilt.Value?.DeepClone();
        preferences[spoilt.Key] = record.ToJsonString();
        return preferences;
    }

    /// <summary>Every way of spoiling every value in the save, by the kind of value each one is.</summary>
    static IEnumerable<SpoiltValue> Spoil(JsonObject save)
    {
        foreach (var (key, value) in save)
        {
            foreach (var (damage, spoilt) in Spoil(value!, isStored: true))
                yield return new(key, null, damage, spoilt);
            if (RecordIn(value!) is { } record)
            {
                foreach (var (member, memberValue) in record)
                {
                    foreach (var (damage, spoilt) in Spoil(memberValue, isStored: false))
                        yield return new(key, member, damage, spoilt);
                }
            }
        }
    }

    static JsonObject? RecordIn(JsonNode? value)
    {
        if (value?.GetValueKind() != JsonValueKind.String || !value.GetValue<string>().StartsWith('{'))
            return null;
        try
        {
            return JsonNode.Parse(value.GetValue<string>()) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static IEnumerable<(Damage, JsonNode?)> Spoil(JsonNode? value, bool isStored)
    {
        yield return (Damage.Empty, "");
        var kind = value?.GetValueKind() ?? JsonValueKind.Null;
        var isWhole = kind == JsonValueKind.Number && !value!.ToJsonString().Contains('.');
        switch (kind)
        {
            case JsonValueKind.String:
                var text = value!.GetValue<string>();
                yield return (Damage.WrongType, 7);
                var isJson = text.Length > 1 && text[0] is '{' or '[';
                yield return (Damage.Malformed, isJson ? text[..(text.Length / 2)] : "\u0001{[garbage\uFFFD");
                yield return (Damage.Extreme, new string('x', LongText));
                break;
            case JsonValueKind.Number:
                yield return (Damage.WrongType, "seven");
                // A stored number can only be spoilt into what the store keeps as it found it; a member, into a fraction.
                JsonNode odd = isStored ? new JsonArray(1, new JsonObject { ["x"] = 2 }) : isWhole ? 1.5 : "NaN";
                yield return (Damage.Malformed, odd);
                if (isWhole)
                {
                    yield return (Damage.Extreme, int.MaxValue);
                    yield return (Damage.Extreme, int.MinValue);
                    if (!isStored)
                        yield return (Damage.Extreme, JsonNode.Parse("1e300"));
                }
                else
                {
                    yield return (Damage.Extreme, 3.4e38);
                    yield return (Damage.Extreme, -3.4e38);
                }
                break;
            case JsonValueKind.True or JsonValueKind.False:
                yield return (Damage.WrongType, "yes");
                yield return (Damage.Malformed, 2);
                break;
            case JsonValueKind.Array:
                yield return (Damage.WrongType, new JsonObject { ["a"] = 1 });
                yield return (Damage.Malformed, new JsonArray(null, "x", -1, new JsonObject(), new JsonArray()));
                var first = value!.AsArray().FirstOrDefault();
                yield return (Damage.Extreme, new JsonArray([.. Enumerable.Range(0, 1000).Select(_ => first?.DeepClone())]));
                break;
            case JsonValueKind.Object:
                yield return (Damage.WrongType, new JsonArray(1));
                yield return (Damage.Malformed, new JsonObject { ["garbage"] = new JsonArray(null, "x") });
                break;
            default:
                yield return (Damage.WrongType, "seven");
                yield return (Damage.Malformed, new JsonArray(null, "x"));
                break;
        }
    }
}

public sealed class EmptySaveTests : DamagedSaveTests
{
    protected override Damage Kind => Damage.Empty;
}

public sealed class WrongTypeSaveTests : DamagedSaveTests
{
    protected override Damage Kind => Damage.WrongType;
}

public sealed class MalformedSaveTests : DamagedSaveTests
{
    protected override Damage Kind => Damage.Malformed;
}

public sealed class ExtremeSaveTests : DamagedSaveTests
{
    protected override Damage Kind => Damage.Extreme;
}

/*
 * Loads the booster catalogue along with the player's data, gives access to its entries, and lets
 * remote prices replace the ones they hold. PrepareOnLoad calls CheckRemoteConfig once and
 * registers it to run again after a successful fetch, so it has to stand being repeated.
 */
using System.Text.Json;
using static Perchly.GameDefine;

namespace Perchly;

public sealed partial class PlayerDataSO
{
    readonly BoosterCatalogue boosters = Content.ReadTable<BoosterCatalogue>("catalogue/boosters.json");

    /// <summary>The boosters that remove a level's special items, by <see cref="GameMode"/> value.</summary>
    public IReadOnlyList<BoosterPackSO> BoosterItemDatas => boosters.Items;

    public BoosterPackSO BoosterBranchData => boosters.Branch;

    public BoosterPackSO BoosterUndoData => boosters.Undo;

    public BoosterPackSO BoosterSkipData => boosters.Skip;

    public BoosterPackSO BoosterFreezeData => boosters.Freeze;

    public BoosterPackSO BoosterMoveData => boosters.Move;

    public BoosterPackSO BoosterShuffleData => boosters.Shuffle;

    public BoosterPackSO BoosterLivesData => boosters.Lives;

    /// <summary>The boosters of which a new player is given a few.</summary>
    public IEnumerable<BoosterPackSO> StarterBoosters =>
        [BoosterBranchData, BoosterUndoData, BoosterFreezeData, BoosterMoveData, BoosterShuffleData];

    /// <summary>The boosters that have a remote price, by their word in it and in the order they are read.</summary>
    IEnumerable<(string Word, BoosterPackSO Booster)> RemotelyPriced =>
    [
        ("branch", BoosterBranchData), ("undo", BoosterUndoData), ("freeze", BoosterFreezeData), ("skip", BoosterSkipData),
        ("move", BoosterMoveData), ("shuffle", BoosterShuffleData), ("lives", BoosterLivesData),
        ("bomb", GetItemBooster(GameMode.Boom)), ("cage", GetItemBooster(GameMode.Cage)),
        ("clock", GetItemBooster(GameMode.Clock)), ("hammer", GetItemBooster(GameMode.Ice)),
        ("prison", GetItemBooster(GameMode.Prison)),
    ];

    /// <summary>
    /// The mode's value is the position in the catalogue's Items, so that array must keep the order
    /// of GameMode; a mode beyond its end throws.
    /// </summary>
    public BoosterPackSO GetItemBooster(GameMode mode) => BoosterItemDatas[(int)mode];

    /// <summary>Takes the boosters' prices from the remote value, up to the first one that it lacks.</summary>
    public void CheckRemoteConfig()
    {
        const string key = nameof(FirebaseRemoteConfigParams.booster_prices);
        if (FirebaseRemoteConfig.Params?.GetValueOrDefault(key) is not string { Length: > 0 } text)
            return;
        try
        {
            var prices = JsonSerializer.Deserialize<JsonElement>(text);
            foreach (var (word, booster) in RemotelyPriced)
            {
                // Each price is stored as soon as it is read. If x3_undo has no coin, branch has
                // all its new values, undo only a new PriceSingle, and freeze and those after it
                // keep what they had.
                booster.PriceSingle = Read(prices, "x1_" + word, "coin");
                booster.PricePack = Read(prices, "x3_" + word, "coin");
                booster.AdMax = Read(prices, "x1_" + word, "ad_num");
            }
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote value of {key} was not read to its end: {error.Message}");
        }

        // The kind is checked first because TryGetInt32 throws InvalidOperationException on
        // anything but a number, which the catch above would let through. A value of 2.5, or one
        // beyond the range of int, ends as a JsonException too.
        static int Read(JsonElement prices, string offer, string member) =>
            Member(Member(prices, offer), member) is { ValueKind: JsonValueKind.Number } value
            && value.TryGetInt32(out var number)
                ? number
                : throw new JsonException($"{offer}.{member} is not a whole number.");

        // Gives an element of kind Undefined when the owner is no object or lacks the name, so the
        // nested call in Read can go on without a check in between.
        static JsonElement Member(JsonElement owner, string name) =>
            owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;
    }

    /// <summary>
    /// InitData calls this from the constructor too; the catalogue is ready by then, as field
    /// initialisers run before the constructor's body.
    /// </summary>
    void ResetBoosters()
    {
        foreach (var booster in BoosterItemDatas)
            booster.ResetData();
        foreach (var booster in StarterBoosters)
            booster.UsageNumber = BOOSTER_DEFAULT_NUMBER;
        BoosterLivesData.UsageNumber = LIVES_DEFAULT_NUMBER;
    }

    sealed record BoosterCatalogue(
        BoosterPackSO Branch,
        BoosterPackSO Undo,
        BoosterPackSO Skip,
        BoosterPackSO Freeze,
        BoosterPackSO Move,
        BoosterPackSO Shuffle,
        BoosterPackSO Lives,
        BoosterPackSO[] Items);
}

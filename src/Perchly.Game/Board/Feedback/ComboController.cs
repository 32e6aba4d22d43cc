/*
 * Counts the completed branches of a level and shows a word for those that the remote table names.
 * The table is read once at the start; after that signals drive everything: a completed branch
 * calls PlayCombo, a new level resets the count, and a win plays the banner. Words come from a
 * small pool, in which an inactive word is a spare one.
 */
using System.Text.Json;
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>The words of praise. A member's name is the skin of its word.</summary>
public enum ECombo { none = -1, good, nice, well_done, wow, perfect, excellent }

/// <summary>A row of the remote table "combo": the word for the level's n-th completed branch.</summary>
public sealed record Combo(ECombo comboId, int number);

/// <summary>Praises completed branches, and raises the banner of a win.</summary>
public sealed class ComboController : Component
{
    const float BannerYAboveAd = -8.18f, BannerYWithoutAds = -9.7f;

    readonly List<ComboWord> skelComboPools = [];
    Combo?[] combos = [];
    int counter;

    public required Func<ComboWord> skelComboPrefab { get; init; }

    public required RigView skelComboWin { get; init; }

    public ECombo currentCombo { get; private set; }

    /// <summary>
    /// Relies on the praise sounds following COMBO_GOOD in the order of ECombo: wow is 3, so it
    /// plays the third sound after it. Numbers outside 1 to 5 give COMBO_GOOD itself.
    /// </summary>
    public static SoundID SoundID(int id) => AudioManager.SoundID.COMBO_GOOD + (id is >= 1 and <= 5 ? id : 0);

    public void ResetCombo(int level) => (counter, currentCombo) = (0, ECombo.good);

    public void PlayCombo(Branch branch)
    {
        counter++;
        // The count goes up even when no word is due: with rows for 2 and 4, the third branch
        // passes in silence. Null rows and words outside good to excellent are skipped, and the
        // first of two rows with the same number wins.
        if (Array.Find(combos, row => row?.number == counter) is not { comboId: >= ECombo.good and <= ECombo.excellent } combo)
            return;

        currentCombo = combo.comboId;
        GetComboText().Show(currentCombo, branch.GetPosCombo(), branch.spriteRenderer.Node.Scale.Y);
        Play(SoundID((int)currentCombo));
    }

    public void PlayAnimWin()
    {
        UpdatePosComboWin();
        Play(AudioManager.SoundID.COMBO_WIN);
        skelComboWin.SetActive(true);
        skelComboWin.Play("Full").Completed += () => skelComboWin.SetActive(false);
    }

    public void UpdatePosComboWin() =>
        skelComboWin.Node.LocalPosition = new Vector2(0, AdsManager.NoAds ? BannerYWithoutAds : BannerYAboveAd);

    /// <summary>
    /// The word counts as spare until Show activates it, so show it before asking for another. The
    /// pool grows only when all its words are on screen.
    /// </summary>
    public ComboWord GetComboText()
    {
        if (skelComboPools.Find(word => !word.Node.IsActive) is { } spare)
            return spare;
        skelComboPools.Add(Node.Add(skelComboPrefab().Hidden()));
        return skelComboPools[^1];
    }

    protected override void WhenStarted()
    {
        Listen(GameController.OnBranchCompleted, PlayCombo);
        Listen(GameMgr.OnWin, PlayAnimWin);
        Listen(GameMgr.OnLevelStarted, ResetCombo);
        skelComboWin.SetActive(false);
        combos = ReadCombos();
        Log.Info($"tivan: {JsonSerializer.Serialize(combos)}");
    }

    static Combo?[] ReadCombos()
    {
        try
        {
            return JsonSerializer.Deserialize<Combo?[]>(RemoteConfigHelper.GetValueString("combo")) ?? [];
        }
        catch (JsonException)
        {
            Log.Error("The remote value of combo is not a table of combos, so none will show.");
            return [];
        }
    }
}

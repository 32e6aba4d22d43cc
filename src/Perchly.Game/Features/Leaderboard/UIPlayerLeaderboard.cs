/*
 * Fills one row from an entry and its index in the ranks. Init serves the rows of the list, and
 * UpdateMyRank finds the player's entry for the pinned row. Both end in UpdateData, which must set
 * every part that varies, because the list reuses rows for other ranks.
 */
using static Perchly.LeaderboardManager;

namespace Perchly;

/// <summary>One row of the leaderboard. The first three have a medal and a title.</summary>
public sealed class UIPlayerLeaderboard : Component
{
    static readonly Color purpleColor = Color.Hex(0x7A3FC8), brownColor = Palette.Cocoa;

    public required Image tab;
    public required Image medal;
    public required Image logo;
    public required RigView portrait;
    public required Image levelBackground;
    public required Label rank;
    public required Label username;
    public required Label levelText;
    public required Label label;

    /// <summary>Marks the player's own row in the list.</summary>
    public required Node frame;

    public void Init(IReadOnlyList<PlayerRanking> rows, int index)
    {
        frame.IsActive = IsPlayer(rows[index]);
        UpdateData(rows[index], index);
    }

    public void UpdateMyRank(IReadOnlyList<PlayerRanking> rows)
    {
        // First throws when the player is missing, so the rows must hold that entry, as the
        // manager's boards do.
        var (index, me) = rows.Index().First(row => IsPlayer(row.Item));
        frame.IsActive = false;
        UpdateData(me, index);
    }

    /// <summary>A name always has the same face.</summary>
    static string SkinOf(PlayerRanking entry)
    {
        var cats = DataMgr.Instance.PlayerData.CatInventory.inventory;
        // The player gets the first cat. For others the character codes are summed: "Bo" is 66 +
        // 111 = 177, which among 10 cats picks index 7.
        return cats[IsPlayer(entry) ? 0 : entry.name.Sum(letter => letter) % cats.Count].RigSkin;
    }

    void UpdateData(PlayerRanking entry, int index)
    {
        (tab.Picture, logo.Picture) = (GetTabSprite(index), GetLogoSprite(index));
        levelBackground.Picture = GetLevelBackgroundSprite(index);
        portrait.Skin = SkinOf(entry);
        (username.Text, username.Color) = (IsPlayer(entry) ? Terms.YOU : entry.name, index == 0 ? purpleColor : brownColor);
        (levelText.Text, levelText.Color) = ($"{entry.level}", index < 2 ? Color.White : brownColor);
        (rank.Text, label.Text) = ($"{index + 1}", GetTextMedal(index));

        var hasMedal = index < PodiumPlaces;
        medal.Node.IsActive = label.Node.IsActive = hasMedal;
        rank.SetActive(!hasMedal);
        // GetMedalSprite has no picture beyond third place, so the index is checked before the
        // call.
        if (hasMedal)
            medal.Picture = GetMedalSprite(index);
    }
}

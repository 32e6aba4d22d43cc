using static Perchly.LeaderboardManager;

namespace Perchly;

/// <summary>One row of the leaderboard. The first three have a medal and a title.</summary>
public sealed class UIPlayerLeaderboard : Component
{
    static readonly Color Royal = Color.Hex(0x7A3FC8);

    static readonly Look Plain = new(Art.Ui.CardCream, Art.Leaderboard.AvatarFan, Art.Leaderboard.PlateFan, Palette.Cocoa);

    static readonly Look[] Podium =
    [
        new(Art.Ui.CardGold, Art.Leaderboard.AvatarLegend, Art.Leaderboard.PlateLegend, Color.White)
        {
            Award = (Art.Leaderboard.MedalGold, Terms.Legendary),
            NameColor = Royal,
        },
        new(Art.Ui.CardBlue, Art.Leaderboard.AvatarHero, Art.Leaderboard.PlateHero, Color.White)
        {
            Award = (Art.Leaderboard.MedalSilver, Terms.Cat_s_Hero),
        },
        Plain with { Award = (Art.Leaderboard.MedalBronze, Terms.Cat_s_Fan) },
    ];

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
        var (index, me) = rows.Index().First(row => IsPlayer(row.Item));
        frame.IsActive = false;
        UpdateData(me, index);
    }

    /// <summary>A name always has the same face.</summary>
    static string SkinOf(PlayerRanking entry)
    {
        var cats = DataMgr.Instance.PlayerData.CatInventory.inventory;
        return cats[IsPlayer(entry) ? 0 : entry.name.Sum(letter => letter) % cats.Count].RigSkin;
    }

    void UpdateData(PlayerRanking entry, int index)
    {
        var look = index < Podium.Length ? Podium[index] : Plain;
        (tab.Picture, logo.Picture, levelBackground.Picture) = (look.Tab, look.Avatar, look.Plate);
        portrait.Skin = SkinOf(entry);
        (username.Text, username.Color) = (IsPlayer(entry) ? Terms.YOU : entry.name, look.NameColor);
        (levelText.Text, levelText.Color) = ($"{entry.level}", look.LevelColor);
        rank.Text = $"{index + 1}";

        medal.Node.IsActive = label.Node.IsActive = look.Award is not null;
        rank.SetActive(look.Award is null);
        if (look.Award is { } award)
            (medal.Picture, label.Text) = (award.Medal, award.Title);
    }

    sealed record Look(Picture Tab, Picture Avatar, Picture Plate, Color LevelColor)
    {
        public (Picture Medal, Term Title)? Award { get; init; }
        public Color NameColor { get; init; } = Palette.Cocoa;
    }
}

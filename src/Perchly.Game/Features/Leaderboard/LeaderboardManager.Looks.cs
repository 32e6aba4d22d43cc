/*
 * Turns a rank's index into pictures and a title by looking it up in arrays that run from first to
 * third place. UIPlayerLeaderboard calls these for each row it fills. Every array needs
 * PodiumPlaces entries.
 */
namespace Perchly;

// How a rank looks, by its index from 0. The first three have a medal and a title, and all below dress like the third.
public sealed partial class LeaderboardManager
{
    public const int PodiumPlaces = 3;

    static readonly Picture[] EMedalSprites =
        [Art.Leaderboard.MedalGold, Art.Leaderboard.MedalSilver, Art.Leaderboard.MedalBronze];

    static readonly Picture[] EAvatarSprites =
        [Art.Leaderboard.AvatarLegend, Art.Leaderboard.AvatarHero, Art.Leaderboard.AvatarFan];

    static readonly Picture[] ELevelBackgroundSprites =
        [Art.Leaderboard.PlateLegend, Art.Leaderboard.PlateHero, Art.Leaderboard.PlateFan];

    static readonly Picture[] ETabSprites = [Art.Ui.CardGold, Art.Ui.CardBlue, Art.Ui.CardCream];
    static readonly Term[] Titles = [Terms.Legendary, Terms.Cat_s_Hero, Terms.Cat_s_Fan];

    /// <summary>
    /// This index is not capped as the others are: 3 or more throws, so callers compare it with
    /// PodiumPlaces first.
    /// </summary>
    public static Picture GetMedalSprite(int index) => EMedalSprites[index];

    public static Picture GetLogoSprite(int index) => EAvatarSprites[DressOf(index)];

    public static Picture GetLevelBackgroundSprite(int index) => ELevelBackgroundSprites[DressOf(index)];

    public static Picture GetTabSprite(int index) => ETabSprites[DressOf(index)];

    public static string GetTextMedal(int index) => index < PodiumPlaces ? Titles[index] : "";

    /// <summary>
    /// Indexes 0, 1 and 2 stay as they are, and 7 becomes 2.
    /// </summary>
    static int DressOf(int index) => Math.Min(index, PodiumPlaces - 1);
}

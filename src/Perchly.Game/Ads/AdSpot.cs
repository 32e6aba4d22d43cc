using static Perchly.GameDefine;

namespace Perchly;

/// <summary>One of the game's own ads: a playing tip, and the little scene on two branches that acts it out.</summary>
/// <param name="From">The kinds on the upper branch, from the trunk outwards. Its outermost cats hop down.</param>
/// <param name="To">The kinds on the lower branch, which those cats fill.</param>
public sealed record AdSpot(Term Title, Term Tip, string From, string To)
{
    public const int Seats = 4;

    public static IReadOnlyList<AdSpot> All { get; } =
    [
        new(Terms.ad_match_title, Terms.ad_match_tip, "775", "555"),
        new(Terms.ad_group_title, Terms.ad_group_tip, "4111", "1"),
        new(Terms.ad_nap_title, Terms.ad_nap_tip, "3327", "777") { Mode = GameMode.Clock },
        new(Terms.ad_room_title, Terms.ad_room_tip, "88", "88"),
        new(Terms.ad_bomb_title, Terms.ad_bomb_tip, "5599", "99") { Mode = GameMode.Boom },
        new(Terms.ad_key_title, Terms.ad_key_tip, "374", "444") { Mode = GameMode.Cage },
    ];

    /// <summary>The special item that the tip is about, if any.</summary>
    public GameMode? Mode { get; init; }

    /// <summary>Carried by the first cat to hop.</summary>
    public Picture? Prop => Mode switch
    {
        GameMode.Clock => Art.Icons.Alarm,
        GameMode.Boom => Art.Icons.Bomb,
        GameMode.Cage => Art.Icons.Key,
        _ => null,
    };

    /// <summary>Whether the cats that stay behind sleep until the branch below is full.</summary>
    public bool OthersSleep => Mode == GameMode.Clock;

    /// <summary>Whether the last cat to stay behind sits in a cage until then.</summary>
    public bool IsOneCaged => Mode == GameMode.Cage;

    public static string SkinOf(char kind) => $"c{kind}_1";
}

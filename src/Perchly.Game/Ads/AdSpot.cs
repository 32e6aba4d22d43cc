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
        new(Terms.ad_nap_title, Terms.ad_nap_tip, "3327", "777") { Prop = Art.Icons.Alarm, OthersSleep = true },
        new(Terms.ad_room_title, Terms.ad_room_tip, "88", "88"),
        new(Terms.ad_bomb_title, Terms.ad_bomb_tip, "5599", "99") { Prop = Art.Icons.Bomb },
        new(Terms.ad_key_title, Terms.ad_key_tip, "374", "444") { Prop = Art.Icons.Key, IsOneCaged = true },
    ];

    /// <summary>Carried by the first cat to hop.</summary>
    public Picture? Prop { get; init; }

    /// <summary>Whether the cats that stay behind sleep until the branch below is full.</summary>
    public bool OthersSleep { get; init; }

    /// <summary>Whether the last cat to stay behind sits in a cage until then.</summary>
    public bool IsOneCaged { get; init; }

    public static string SkinOf(char kind) => $"c{kind}_1";
}

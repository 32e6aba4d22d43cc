using static Perchly.GameDefine;
using static Perchly.Art.Collection;

namespace Perchly;

/// <summary>How the collection is furnished for one category. Cats sit on the cushion; the rest stand on the rug.</summary>
public sealed record CategoryLook(ECategory Category, Term Title, Color TitleColor, Picture Awning, Picture Cushion, Picture Rug)
{
    /// <summary>In the order of their buttons.</summary>
    public static IReadOnlyList<CategoryLook> All { get; } =
    [
        new(ECategory.Common, Terms.Common, Color.Hex(0x3F8A22), AwningCommon, CushionCommon, RugCommon),
        new(ECategory.Basic, Terms.Basic, Color.Hex(0x2278C4), AwningBasic, CushionBasic, RugBasic),
        new(ECategory.Deluxe, Terms.Deluxe, Color.Hex(0x7C49CC), AwningDeluxe, CushionDeluxe, RugDeluxe),
        new(ECategory.Premium, Terms.Premium, Color.Hex(0xC46A0A), AwningPremium, CushionPremium, RugPremium),
        new(ECategory.Special, Terms.Special, Color.Hex(0xD12F4B), AwningSpecial, CushionSpecial, RugSpecial),
    ];

    public static CategoryLook Of(ECategory category) => All.First(look => look.Category == category);
}

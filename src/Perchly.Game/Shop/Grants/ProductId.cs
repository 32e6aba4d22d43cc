/*
 * Numbers the offers and sorts them into families by value. ShopController reads the families
 * while it grants an offer, to remove ads for good, to choose how the purchase popup looks and to
 * announce a VIP pass. Two of the families are tested as ranges, so a member's number and its
 * place in its block decide how it is treated.
 */
namespace Perchly;

/// <summary>The offers. Analytics and the log use a member's name.</summary>
public enum ProductId
{
    /// <summary>
    /// Since noads is 0, an unset ProductId means noads; "no offer" has to be set to none
    /// explicitly.
    /// </summary>
    none = -1,
    noads,
    package_noads,
    package_noads_premium,

    package_handful_of_gold = 10,
    package_pocket_of_gold,
    package_bucket_of_gold,
    package_barrel_of_gold,
    package_cart_of_gold,
    package_wagon_of_gold,
    package_bank_of_gold,

    package_starter = 20,
    package_master,
    package_super,
    package_mega,
    package_giant,
    package_legendary,

    package_handful_of_ticket = 30,
    package_pocket_of_ticket,
    package_bucket_of_ticket,
    package_barrel_of_ticket,
    package_cart_of_ticket,
    package_wagon_of_ticket,

    noads_ios = 100,
    package_noads_ios,
    package_noads_premium_ios,

    /// <summary>
    /// ComesInChest accepts every value from package_cart_of_ticket (34) up, so an offer added to
    /// this block comes in a chest too.
    /// </summary>
    package_sale_weekend = 200,
    package_sale_mini_bundle,
    package_sale_vip_pass_7_day,
    package_sale_white_valentine,
    package_sale_vip_pass_3_day,
    package_sale_vip_pass_30_day,
    package_no_ads_24_h,
}

/// <summary>The families that offers fall into.</summary>
public static class ProductFamilies
{
    extension(ProductId id)
    {
        // package_no_ads_24_h is 206, outside both ranges, so a day without ads does not count as
        // permanent.
        public bool RemovesAdsForGood =>
            id is (>= ProductId.noads and <= ProductId.package_noads_premium)
                or (>= ProductId.noads_ios and <= ProductId.package_noads_premium_ios);

        public bool IsTicketPack => id is >= ProductId.package_handful_of_ticket and <= ProductId.package_wagon_of_ticket;

        public bool IsVipPass =>
            id is ProductId.package_sale_vip_pass_3_day or ProductId.package_sale_vip_pass_7_day
                or ProductId.package_sale_vip_pass_30_day;

        /// <summary>The larger offers come in a chest, the rest in a bag.</summary>
        public bool ComesInChest =>
            id.RemovesAdsForGood
            || id is ProductId.package_giant or ProductId.package_legendary or >= ProductId.package_cart_of_ticket;
    }
}

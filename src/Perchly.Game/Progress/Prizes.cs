/*
 * Turns a prize kind and an amount into a change of the player's progress. Currencies, spins and
 * boosters are changed on PlayerData, while both sorts of hearts go through LifeSystem. Boosters
 * are found through BoosterOf, whose null for an unlisted kind makes Give do nothing.
 */
namespace Perchly;

/// <summary>Hands the player what can be counted: currencies, spins, lives and boosters. Saving is the caller's job.</summary>
public static class Prizes
{
    const int SecondsPerHour = 3600;

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>Endless lives are counted in hours. A kind that can't be counted gives nothing.</summary>
    public static void Give(EItem kind, int amount)
    {
        switch (kind)
        {
            case EItem.coin:
                // Changes the real balance alone; the displayed count stays behind until something
                // such as MatchCoin moves it.
                Player.AddCoinImmediately(amount);
                break;
            case EItem.ticket:
                Player.AddTicketImmediately(amount);
                break;
            case EItem.spin:
                Player.CurrentSpin += amount;
                break;
            case EItem.heart:
                LifeSystem.instance.AddLife(amount);
                break;
            case EItem.heart_infinity:
                // An amount of 2 is passed on as 7200 seconds.
                LifeSystem.instance.AddLivesInfinite(amount * SecondsPerHour);
                break;
            default:
                // With a null booster the whole assignment is skipped.
                BoosterOf(kind)?.UsageNumber += amount;
                break;
        }
    }

    static BoosterPackSO? BoosterOf(EItem kind) => kind switch
    {
        EItem.branch => Player.BoosterBranchData,
        EItem.undo => Player.BoosterUndoData,
        EItem.skip => Player.BoosterSkipData,
        EItem.freeze => Player.BoosterFreezeData,
        EItem.shuffle => Player.BoosterShuffleData,
        EItem.move => Player.BoosterMoveData,
        EItem.boom => Player.GetItemBooster(GameDefine.GameMode.Boom),
        EItem.cage => Player.GetItemBooster(GameDefine.GameMode.Cage),
        EItem.prison => Player.GetItemBooster(GameDefine.GameMode.Prison),
        EItem.ice => Player.GetItemBooster(GameDefine.GameMode.Ice),
        _ => null,
    };
}

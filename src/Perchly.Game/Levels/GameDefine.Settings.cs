namespace Perchly;

// The settings that change during a run, most of them when remote configuration is read.
public static partial class GameDefine
{
    static readonly PerRun<Settings> Run = new(() => new Settings());

    public static float FREEZE_TIME { get => Run.Value.FreezeTime; set => Run.Value.FreezeTime = value; }
    public static float FREEZE_TIME_SHOW_HINT { get => Run.Value.FreezeHintTime; set => Run.Value.FreezeHintTime = value; }
    public static int ADD_MOVE { get => Run.Value.AddMove; set => Run.Value.AddMove = value; }
    public static int BOOSTER_PRICE_BY_TICKET { get => Run.Value.BoosterTickets; set => Run.Value.BoosterTickets = value; }
    public static int MORE_TIME_PRICE_BY_TICKET { get => Run.Value.MoreTimeTickets; set => Run.Value.MoreTimeTickets = value; }
    public static int lives_recovery_interval_seconds { get => Run.Value.LifeSeconds; set => Run.Value.LifeSeconds = value; }
    public static int day_number_free_lives { get => Run.Value.FreeLivesDays; set => Run.Value.FreeLivesDays = value; }

    public static int price_multiple_of_returning_users
    {
        get => Run.Value.PriceMultiple;
        set => Run.Value.PriceMultiple = value;
    }

    public static int old_user_level { get => Run.Value.OldUserLevel; set => Run.Value.OldUserLevel = value; }
    public static int coin_focus { get => Run.Value.CoinFocus; set => Run.Value.CoinFocus = value; }

    /// <summary>Divides the board's animation times: a larger value plays faster.</summary>
    public static float pace_ingame { get => Run.Value.Pace; set => Run.Value.Pace = value; }

    /// <summary>Set when an offer's buy button is pressed, so that coming back from it earns no coins for returning.</summary>
    public static bool OnClickBuyIAP { get => Run.Value.ClickedBuy; set => Run.Value.ClickedBuy = value; }

    /// <summary>The free-lives offer of the lives and lose popups.</summary>
    public static int FREE_LIVES { get => Prefs.GetInt("FREE_LIVES", 1); set => Prefs.SetInt("FREE_LIVES", value); }

    public static bool IS_FISRT_BUY
    {
        get => Prefs.GetInt("is_first_buy", 1) == 1;
        set => Prefs.SetInt("is_first_buy", value ? 1 : 0);
    }

    sealed class Settings
    {
        public float FreezeTime = 30;
        public float FreezeHintTime = 10;
        public int AddMove = 5;
        public int BoosterTickets = 1;
        public int MoreTimeTickets = 2;
        public int LifeSeconds = 1800;
        public int FreeLivesDays = 7;
        public int PriceMultiple = 10;
        public int OldUserLevel = 100;
        public int CoinFocus = 4;
        public float Pace = 1.3f;
        public bool ClickedBuy;
    }
}

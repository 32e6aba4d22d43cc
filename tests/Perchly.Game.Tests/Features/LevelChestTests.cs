/*
 * Checks the chest that is earned with every tenth level: its progress counter, its prize and its
 * place among the other popups. A flag in the preferences marks a chest as owed, and it must
 * outlast a crash until the prize is taken. Tests either win the tenth level for real or set that
 * flag and let home open the chest.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class LevelChestTests : HomeFeatureTest
{
    [Fact]
    public void Winning_the_tenth_level_opens_a_chest_over_the_next_board()
    {
        Arrive(new Profile { Level = 10 });
        // At level 10 nine levels are beaten; after the win the count starts again at 0.
        Assert.Equal("9/10", Game.TextOf("ChestShortcut"));
        Press("ChestShortcut");
        Assert.Equal("Beat level 10 to open!", Game.TextOf("ChestGoal"));
        Press("ChestContinue");
        Game.Solve();
        Press("Next");

        // Read while the chest is open and unpaid, so the 150 below is its prize alone.
        var coins = Player.CurrentCoin;
        Assert.True(GameMgr.Instance.IsShowingPopup);
        Game.WaitForBoard();
        Game.Wait(1);
        Assert.Equal((coins + 150, false), (Player.CurrentCoin, PopupLevelChest.IsLevelChestReward));

        HomeController.Instance.ShowHome();
        Game.Wait(1);
        Assert.Equal("0/10", Game.TextOf("ChestShortcut"));
    }

    [Fact]
    public void The_stars_asked_for_at_level_21_wait_until_its_chest_has_paid()
    {
        Arrive(new Profile { Level = 20 });
        Game.StartLevel();
        Game.Solve();
        Press("Next");
        var rating = PopupMgr.Instance.popupRating;
        var chest = PopupLevelChest.instance;
        // Waits for whichever comes first, so a rating that opens too early fails the next line
        // instead of running into a timeout.
        Game.WaitUntil(() => chest.textContinue.IsActive || rating.IsRunning);
        Assert.False(rating.IsRunning);

        Press("TakeChest");
        Game.WaitUntil(() => rating.IsRunning);
        Assert.False(chest.IsShow());
    }

    /// <summary>
    /// Level 21 comes after the second chest, which gives two spins, and level 91 after the ninth,
    /// which gives 150 coins like the first.
    /// </summary>
    [Theory]
    [InlineData(21, 0, 2)]
    [InlineData(91, 150, 0)]
    public void A_chest_waits_through_a_crash_and_pays_its_turn_of_the_table_once(int level, int coins, int spins)
    {
        Files.SetPreferences(("IsLevelChestReward", 1), ("rated", 1));
        Arrive(new Profile { Level = level });
        // The first crash comes before the chest is taken, so it must be offered again.
        CrashAndReturn();
        Press("TakeChest", thenWait: 0.2);
        // Asks for the greetings again just after the tap, when a flag cleared too late would open
        // the chest a second time.
        HomeController.OnShowPopupOnStartHome.Raise();
        Game.Wait(1);
        Assert.False(Game.Shows("PopupLevelChest"));

        CrashAndReturn();
        Assert.Equal((coins, spins, false), (Player.CurrentCoin, Player.CurrentSpin, Game.Shows("PopupLevelChest")));
    }

    [Fact]
    public void A_chest_of_hearts_gives_lives()
    {
        Arrive(new Profile { Level = 11, Lives = 1 });
        // A table with a single prize makes the level irrelevant: one life plus two hearts gives
        // three.
        PopupLevelChest.instance.LevelChests = [new(PurchasedItemType.heart, 2)];
        PopupLevelChest.IsLevelChestReward = true;
        PopupLevelChest.instance.CheckLevelChest();
        Press("TakeChest");
        Assert.Equal(3, LifeSystem.instance.GetCurrentLives());
    }
}

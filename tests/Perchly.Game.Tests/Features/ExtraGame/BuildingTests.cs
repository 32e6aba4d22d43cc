/*
 * Plays the room-building side game from the home screen and checks money, build counts, popups
 * and the cat against the stored room data. Tests start with GoHome, which sets coins and
 * progress, then use Enter, Buy, TakeReward and Leave from the base class. Waits between taps
 * matter, because builds, bars and fades run in game time and some tests act deliberately before
 * they end. Crash kills and restarts the game, so whatever is read after it came from storage.
 */
namespace Perchly.Tests;

public sealed class BuildingTests : RoomTest
{
    [Fact]
    public void Every_room_is_built_by_taps_and_pays_once()
    {
        // Has to cover the items of all the rooms, because rewards are only added as rooms are
        // finished.
        const int start = 20_000;
        GoHome(start);
        var maps = Data.ExtraMapData.areaMaps;
        foreach (var map in maps)
        {
            Assert.Equal(map.mapType == MapType.area_1 ? "Build" : "Next Build", Game.Find<UIBuildButton>().txtBuild.PlainText);
            Enter();
            Assert.Equal(map.mapType, Data.CurrentLevel);
            while (!map.IsComplete)
            {
                // Cleaning puts nothing new on sale, so each room tries it at another point.
                var onSale = OnSale();
                // The room's number sets the point: area_1 is 0 and cleans as soon as it can,
                // area_3 is 2 and waits for four built items. Until then another item must be on
                // sale, or First throws.
                var cleans = map.AreaBuiled >= 2 * (int)map.mapType && onSale.Contains(AreaType.clean);
                Buy(cleans ? AreaType.clean : onSale.First(item => item != AreaType.clean));
                Game.Wait(2);
            }

            TakeReward();
            Leave();
        }

        Assert.False(Game.CanTap("ExtraGame"));
        Assert.True(Game.Shows("COMING SOON"));
        // A lookup gives an empty sequence for a reward type that no room pays, so the sums below
        // become 0 instead of throwing.
        var rewards = maps.SelectMany(map => map.itemRewards).ToLookup(reward => reward.rewardType, reward => reward.amount);
        var spent = maps.SelectMany(map => map.areaItems).Sum(item => item.price);
        Assert.Equal(start - spent + rewards[ItemRewardType.coin].Sum(), Player.CurrentCoin);
        // The shown balance is kept apart from the real one and must have caught up once the coins
        // have flown in.
        Assert.Equal(Player.CurrentCoin, Player.DisplayCoin);
        Assert.Equal(rewards[ItemRewardType.ticket].Sum(), Player.CurrentTicket);
        Assert.Equal(GameDefine.BOOSTER_DEFAULT_NUMBER + rewards[ItemRewardType.undo].Sum(), Player.BoosterUndoData.UsageNumber);
        Assert.True(LifeSystem.instance.IsInfiniteLives());
        // Neither flying effects nor room parts may stay behind after the last room is left.
        Assert.Empty(Game.FindAll<PassingEffect>());
        Assert.Empty(Game.FindAll<SkelArea>());
    }

    /// <summary>
    /// The two cases are the first room, after which another waits, and the last, after which the
    /// button has nothing more to offer.
    /// </summary>
    [Theory]
    [InlineData(0, "Next Build")]
    [InlineData(4, "COMING SOON")]
    public void A_crash_just_after_the_last_purchase_keeps_both_the_spending_and_the_reward(int map, string afterwards)
    {
        // Eight built items leave just the last one to buy, so that purchase finishes the room.
        GoHome(coins: 1000, map, built: 8);
        var last = Data.CurrentMapData.areaItems[^1];
        var reward = Data.CurrentMapData.itemRewards.First(item => item.rewardType == ItemRewardType.coin).amount;
        Enter();
        Buy(last.areaType);
        Game.Wait(1);
        Crash();
        // At this point the price is gone and the reward is still owed, which the button shows by
        // "Get Reward".
        Assert.Equal(1000 - last.price, Player.CurrentCoin);
        Assert.True(Game.Shows("Get Reward"));

        // Entering is enough to bank the owed reward: the game is killed before "RoomContinue" is
        // tapped, and the coins are there afterwards.
        Enter();
        Crash();
        Assert.Equal(1000 - last.price + reward, Player.CurrentCoin);
        Assert.True(Game.Shows(afterwards));
    }

    [Fact]
    public void A_purchase_needs_the_whole_price_and_its_build_holds_the_player_in_the_room()
    {
        var price = RoomPrices.Of(Room.All[0]).Items[AreaType.sofa].Price;
        // One coin short of the sofa: the purchase must change neither the build count nor the
        // balance, and what opens instead is closed by "Close".
        GoHome(price - 1, built: 1);
        Assert.False(Game.Shows("ExtraGame/Alert"));
        Enter();
        Buy(AreaType.sofa);
        Game.Wait(1);
        Game.Tap("Close");
        Assert.Equal((1, price - 1), (Data.CurrentMapData.AreaBuiled, Player.CurrentCoin));

        // Now the balance equals the price exactly, so the purchase must go through and leave 0.
        Player.AddCoinImmediately(1);
        Buy(AreaType.sofa);
        // Tapped while the sofa is still being built, so it must have no effect; the checks below
        // still find the room open.
        Game.Tap("QuitExtraGame");
        Game.Wait(2);
        Assert.Equal((2, 0), (Data.CurrentMapData.AreaBuiled, Player.CurrentCoin));
        // Single hands back its one element, so this proves both that one part stands and that it
        // is the sofa.
        Assert.Equal(AreaType.sofa, Assert.Single(Game.FindAll<SkelArea>()).areaType);
        Assert.Equal([AreaType.window, AreaType.cat_cushion], OnSale());

        // With 0 coins the window cannot be paid for, and the way to more coins leads out of the
        // room to a level.
        Buy(AreaType.window);
        Game.Wait(1);
        Game.Tap("GetMoreCoins");
        Game.WaitForBoard();
        Assert.Empty(Game.FindAll<AreaMgr>());
    }

    /// <summary>
    /// Closing the chest lets the entry into the room go on, so the room is left by its own button;
    /// continuing starts a level, where no trace of the room may show.
    /// </summary>
    [Theory]
    [InlineData("Close")]
    [InlineData("ChestContinue")]
    public void The_chest_shortcut_tapped_on_the_way_into_a_room_leads_home_or_to_a_level_without_the_room(string button)
    {
        GoHome(coins: 0);
        Game.Tap("ExtraGame");

        // The shortcut is still under the finger while the bars slide, once the entry's hold is over.
        Game.Away(1);
        Game.Tap("ChestShortcut");
        Game.Wait(0.5);
        Game.Tap(button);
        Game.Wait(1.3);
        if (button == "Close")
            Leave();
        else
            Game.WaitForBoard();
        Game.Wait(1);
        Assert.True(Game.IsAtHomeOrLevel(), Game.Dump());
        Assert.False(Game.Shows("RoomName") || Game.Shows("QuitExtraGame"), Game.Dump());
    }

    [Fact]
    public void The_cat_cheers_at_a_press_and_purrs_while_it_is_stroked()
    {
        GoHome(coins: 0);
        Enter();
        Assert.True(Game.Shows("Pet me!"));
        var cat = Game.Find<CatTouchMgr>();
        // Pointer input takes world positions, so a point in the cat's own space is converted
        // first.
        var head = cat.Node.ToWorld(new(0, 60));

        Input.Current.PointerDown(head);
        Assert.Equal("Cheer", cat.currentState);
        Assert.False(Game.Shows("Pet me!"));
        // Lets the cheer pass while the pointer stays down, so the move that follows counts as a
        // stroke and not as part of the press.
        Game.Wait(1.1);
        Input.Current.PointerMove(head + new System.Numerics.Vector2(0.4f, 0));
        Game.Wait(1.5);
        Assert.Equal("Meta", cat.currentState);
        Assert.Equal(2, Mixer.Current.Played.Count(clip => clip == "SFX_CAT_CHOOSE"));

        // Letting go plays a return state before idling, which is why the state is checked twice,
        // a second apart.
        Input.Current.PointerUp(head);
        Game.Wait(1.1);
        Assert.Equal("Meta_return", cat.currentState);
        Game.Wait(1);
        Assert.Equal("Idle", cat.currentState);
    }

    /// <summary>
    /// With nothing built the hand shows and the tap hides it; with one item built it must stay
    /// hidden throughout.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_tutorial_points_at_the_button_until_it_is_tapped_unless_building_has_begun(int built, bool points)
    {
        GoHome(coins: 0, built: built);
        ExtraGameController.OnShowTutBuild.Raise();
        Game.Wait(0.6);
        var hand = Game.Find<UIBuildButton>().handAnim;
        Assert.Equal(points, hand.IsActive);
        Enter();
        Assert.False(hand.IsActive);
    }

    [Fact]
    public void Only_a_finished_room_can_be_viewed_from_its_card()
    {
        // The second room is the current one with four items built, so the first counts as
        // finished and the three after it are locked.
        GoHome(coins: 0, map: 1, built: 4);
        Game.Tap("AreaTab");
        Game.Wait(2);
        Assert.Equal(
            [ECardState.complete_state, ECardState.progress_state, .. Enumerable.Repeat(ECardState.lock_state, 3)],
            Game.FindAll<CardAreaUIManager>().Select(card => card.cardState));
        Assert.True(Game.Shows("4/9"));
        Assert.Single(Game.FindAll<Button>(), button => button.Node.Name == "ViewRoom");

        Game.Tap("ViewRoom");
        Game.Wait(2);
        // The finished room stands with one part fewer than it has items.
        Assert.Equal(Room.All[0].Items.Length - 1, Game.FindAll<SkelArea>().Count);
        Assert.False(Game.CanTap("HomeTab"));

        // While the view is open the tabs are out of reach; closing it must remove the parts and
        // give the tabs back.
        Game.Tap("CloseRoomView");
        Game.Wait(1);
        Assert.Empty(Game.FindAll<SkelArea>());
        Assert.True(Game.CanTap("HomeTab") && Game.CanTap("ViewRoom"));
    }

    [Fact]
    public void Play_is_ignored_while_a_room_view_fades_in_over_it()
    {
        GoHome(coins: 0, map: 1, built: 4);
        Game.Tap("AreaTab");
        // No wait follows this tap, so the view is still fading in when play is asked for.
        Game.TapWhenReady("ViewRoom");

        // Quick taps across the tabs can leave Play in reach for a moment; a level started then lay under the room.
        HomeController.Instance.ClickPlay();
        Game.Wait(2);
        Assert.Equal(EScreenState.home, HomeController.Instance.eScreenState);
        Game.Tap("CloseRoomView");
        Game.Wait(1);
        Assert.True(Game.CanTap("HomeTab") && Game.CanTap("ViewRoom"));
    }

    /// <summary>
    /// Ends the game without a chance to save, then starts it again and waits until home has
    /// settled.
    /// </summary>
    void Crash()
    {
        Game.Kill();
        Game.Relaunch();
        WaitForHome();
    }
}

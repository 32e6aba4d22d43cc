/*
 * Begin picks a shipped level by kind and seed and starts it from the home screen. Each round then
 * mixes moves, taps, boosters and restarts through Act, steps a few frames, and runs CheckBoard
 * after each action, often in mid-animation. GetInputBack ends the round by letting things settle
 * and proving that the board can be played. All choices come from one seeded generator, so adding
 * or reordering a draw changes the whole run that follows.
 */
using Perchly.Tools;
using static Perchly.GameDefine;

namespace Perchly.Tests;

/// <summary>Plays shipped levels at random, at any moment, and checks what must hold whatever the player does.</summary>
public sealed class RandomPlayTests : BoardTest
{
    const int Seeds = 3, Rounds = 6, ActionsPerRound = 50;

    static readonly string[] Kinds = ["3", "5", "9", "12", "Hidden", "Fixed", "Boom", "Cage", "Prison", "Ice", "Clock"];

    /// <summary>
    /// Begin replaces both of these before a test reads them.
    /// </summary>
    Random random = new(0);
    LevelData record = new();

    /// <summary>
    /// Eleven kinds with three seeds each make 33 runs.
    /// </summary>
    public static TheoryData<string, int> Runs =>
        [.. Kinds.SelectMany(_ => Enumerable.Range(1, Seeds), (kind, seed) => (kind, seed))];

    static BoosterBar Bar => BoosterBar.Instance;

    static IEnumerable<BoosterPackSO> Stocks => Player.StarterBoosters.Concat(Player.BoosterItemDatas);

    /// <summary>
    /// Winning moves the player on to a later level than the one that was dealt.
    /// </summary>
    bool IsWon => Player.CurrentLevel > record.level;

    [Theory]
    [MemberData(nameof(Runs))]
    public void No_mix_of_taps_boosters_and_retries_breaks_the_board(string kind, int seed)
    {
        Begin(kind, seed);
        var coinsAtTheWin = 0;
        // The coins are read inside the win event, before anything after the win can change them.
        GameMgr.OnWin.Add(() => coinsAtTheWin = Player.CurrentCoin);
        for (var round = 0; round < Rounds && !IsWon; round++)
        {
            for (var action = 0; action < ActionsPerRound && !IsWon; action++)
            {
                Act();
                // One time in four the pause is up to 89 frames, otherwise up to 11. Short pauses
                // make the next action land while the last one is still playing out.
                Game.Step(random.Next(4) == 0 ? random.Next(90) : random.Next(12));
                CheckBoard();
            }
            GetInputBack();
        }

        // Only a board that has kept count of its cats and coins is won by this, and for exactly this much.
        Manager.NextLevel(null);
        Assert.True(IsWon, Game.Dump());
        Assert.Equal(record.catCount * ((int)record.difficulty + 1), coinsAtTheWin);
    }

    /// <summary>
    /// A kind is a level number, one of the two flags, or the name of a mode the level contains;
    /// "12" matches level 12 alone.
    /// </summary>
    static bool IsOfKind(LevelData level, string kind) => kind switch
    {
        "Hidden" => level.isHidden,
        "Fixed" => level.isFixed,
        _ => $"{level.level}" == kind || level.modes.Any(mode => $"{(GameMode)mode.modeIndex}" == kind),
    };

    static void AvoidDialogs()
    {
        Prefs.SetInt("NoAds", 1);
        Prefs.SetInt("StarterPack", 1);
        Prefs.SetInt("rated", 1);
    }

    void Begin(string kind, int seed)
    {
        random = new Random(seed);
        var fitting = Content.ReadTable<MapData>("levels/levels.json").maps.FindAll(level => IsOfKind(level, kind));
        // Seeds 1, 2 and 3 take entries 0, 3 and 6, wrapped to the list's length: with four
        // fitting levels, 0, 3 and 2. With a single one, each seed plays it with different
        // actions. A kind that fits no level fails here with a division by zero.
        record = fitting[(seed - 1) * 3 % fitting.Count];

        Files.SetRemoteConfig(new { is_fixed = kind == "Fixed" });
        var profile = new Profile { Level = record.level, Tickets = 30, ItemBoosters = 1, Also = _ => AvoidDialogs() };
        Launch(new DriveOptions { Profile = profile, Seed = seed, Language = seed % 2 == 0 ? "ja" : "en" }).WaitFor("Play");
        HomeController.Instance.ClickPlay();
    }

    void Act()
    {
        // Out of 100, a good move has 50, a random branch 12, undo 16, another booster 10 and a
        // restart 1. The remaining 11 do nothing here.
        switch (random.Next(100))
        {
            case < 50:
                TryGoodMove();
                break;
            case < 62:
                TapAnyBranch();
                break;
            case < 78:
                // Tapping the position rather than the named button also tries it while it is off
                // or covered.
                Game.TapAt(Bar.Undo.Node.Position);
                break;
            case < 88:
                Game.TapAt(Any([Bar.ExtraBranch, Bar.MoreMoves, Bar.Shuffle, Bar.Freeze, Bar.Item]).Node.Position);
                break;
            case < 89:
                Manager.RestartLevel(isForce: random.Next(2) == 0, isLogLevelEnd: true, isCreateLevel: true);
                break;
        }

        // Listed twice, BuySingle gets half of the picks. The draw comes before the popup check,
        // so it uses up one number whether or not a popup is open.
        var button = Any(["BuySingle", "BuySingle", "PopupBooster/Close", "ClaimBooster"]);
        if (Manager.IsShowingPopup && Game.CanTap(button))
            Game.Tap(button);
    }

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    void Press(Branch branch) => Game.TapAt(branch.SpawnScreenPositions[0] + Vector2.UnitY);

    // A popup's own buttons may lie over a branch, and lead away from the level.
    void TapAnyBranch()
    {
        // There may be no branches yet while a level is being set up, and Any cannot choose from
        // an empty list.
        if (Game.Branches.Count > 0 && PopupMgr.Instance.CurShowing is null)
            Press(Any(Game.Branches));
    }

    /// <summary>Prefers the move that builds the longest run, so that branches are completed and items set off.</summary>
    void TryGoodMove()
    {
        // A target holding just the run's kind scores its cat count, any other scores 0, and a
        // random 0 to 2 is added. Three matching cats score 3 to 5 and so beat an empty branch,
        // while one or two may lose to it, which varies the play.
        var moves =
            from start in Game.Branches
            from end in Game.Branches
            let run = start.GetMovableCats()
            where start != end && run is not [] && end.GetEmptySpace() > 0
            where end.IsEmpty() || end.GetCurrentType() == run[0].Type
            orderby (end.Cats.TrueForAll(cat => cat.Type == run[0].Type) ? end.CurrentCatCount : 0) + random.Next(3) descending
            select (start, end);
        if (PopupMgr.Instance.CurShowing is not null || moves.ToList() is not [var (first, second), ..])
            return;
        // The first press selects the branch and the second names the target.
        Press(first);
        Press(second);
    }

    void CheckBoard()
    {
        Assert.All(Stocks, stock => Assert.True(stock.UsageNumber >= 0, $"{stock.Name} is overdrawn."));
        Assert.All(Game.Branches, branch =>
        {
            Assert.True(branch.GetEmptySpace() >= 0, $"Branch {branch.Index} overflows: {Board}");
            // The list of cats and the cats attached to the branch's node must be the same set, in
            // any order.
            Assert.Equal(branch.Cats.ToHashSet(), [.. branch.Node.FindAllOnChildren<Cat>()]);
        });

        // Cats leave by whole branches. With four to a branch and eight dealt, 8 or 4 of a kind
        // may be left, but 7 or 12 means that cats were lost or made. A kind that is gone
        // altogether is not visited.
        var dealt = record.branches.SelectMany(branch => branch.Cats).CountBy(type => type).ToDictionary();
        foreach (var (type, count) in Game.Branches.SelectMany(branch => branch.Cats).CountBy(cat => cat.Type))
            Assert.True(count % record.maxCatPerBranch == 0 && count <= dealt[type], $"Cats were lost or made: {Board}");
    }

    /// <summary>Left alone, the game must come to a win, a popup, or a board that takes taps.</summary>
    void GetInputBack()
    {
        Game.WaitUntil(() => IsWon || Manager.IsShowingPopup || (Game.Branches.Count > 0 && !Manager.IsAnimating));

        // Long enough for a chain of locks to open, or a bomb to end the level.
        Game.Wait(6);
        if (IsWon)
            return;

        // A lost board takes no more moves, so the next round needs a fresh one. The popup is
        // hidden after the restart, or it would cover the branches.
        if (Manager.IsLoseBy != GameMgr.LoseBy.none)
            Manager.RestartLevel(isForce: true, isLogLevelEnd: false, isCreateLevel: true);
        PopupMgr.Instance.HidePopup();
        Game.WaitForBoard();
        Assert.True(Manager.HasMovesLeft, Game.Dump());
        Assert.All(Game.Branches, branch => Assert.True(branch.IsEmpty() || branch.CanSelect()));
    }
}

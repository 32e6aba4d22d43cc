namespace Perchly;

// What the developer tools can do to the level.
public sealed partial class GameMgr
{
    /// <summary>Past the last authored mode, the ones places of the levels that draw their items at random.</summary>
    static readonly int[] RandomItemDigits = [2, 4, 7, 12];

    /// <summary>The player's progress in the kind of level being played.</summary>
    int LevelInPlay
    {
        get => IsChallengeMode ? Player.ChallengeLevel : Level;
        set
        {
            if (IsChallengeMode)
                Player.ChallengeLevel = value;
            else
                Player.CurrentLevel = value;
        }
    }

    public void TestWin() => Run(Win(0.001f));

    public void ForceNext() => Run(Win(0));

    /// <summary>Goes forwards or back by some levels, though not back to the story.</summary>
    public void TestLoadLevel(int num)
    {
        if (LevelInPlay > 0)
            JumpTo(Math.Max(LevelInPlay + num, 1));
    }

    public void LoadLevel(int level)
    {
        if (IsAnimating || level <= 1)
            return;
        Player.CurrentLevel = level;
        RestartLevel(isForce: false, isLogLevelEnd: false, isCreateLevel: true);
    }

    public void NextLevelWithItem()
    {
        var maps = LevelsInPlay.maps;
        var next = maps.FindIndex(Math.Min(LevelInPlay + 1, maps.Count), record => record.modes is not []);
        if (next >= 0)
            JumpTo(next);
        else if (!IsChallengeMode)
            JumpTo(Level - Level % 10 + RandomItemDigits.First(digit => digit > Level % 10));
    }

    void JumpTo(int level)
    {
        if (IsAnimating)
            return;
        LevelInPlay = level;
        RestartLevel(isForce: false, isLogLevelEnd: false, isCreateLevel: true);
    }
}

using static Perchly.AudioManager;

namespace Perchly;

// How the cats of a completed branch cheer, leave and drop their coins.
public sealed partial class Branch
{
    /// <summary>Marked as about to complete; only in challenge play.</summary>
    public bool IsPreCompleted { get; set; }

    /// <summary>Its cats are cheering before they leave, or are marked to leave with all the others.</summary>
    public bool IsReleasing { get; set; }

    public void ReleaseAllCats()
    {
        MarkedForRelease(catCheer: true);
        var hopping = Cats.Count;
        foreach (var cat in Cats)
        {
            var height = cat.Type == (int)GameDefine.CatType.c4 ? 0.01f : GameDefine.CAT_JUMP_POWER;
            Animate(cat.Node.JumpLocalTo(cat.Node.LocalPosition, height, hops: 2, 1 / GameDefine.pace_ingame), () =>
            {
                if (--hopping > 0)
                    return;
                (IsReleasing, IsPreCompleted) = (false, false);
                ReleaseCats(spawnCoin: true);
            });
        }
    }

    /// <summary>The cats leave at once. Their coins are for show: the balance was credited when the branch completed.</summary>
    public void ReleaseCats(bool spawnCoin)
    {
        var count = Cats.Count;
        for (var slot = 0; slot < count; slot++)
        {
            RemoveCat(Cats[0]);
            SmokePool.Instance.Get().Spawn(SpawnScreenPositions[slot]);
            if (spawnCoin)
                DropCoins(SpawnScreenPositions[slot], delayIndex: count - slot - 2);
        }
        Shake();
        if (spawnCoin)
            Play(SoundID.SFX_GOLD);
    }

    public void PreMarkForRelease()
    {
        IsPreCompleted = true;
        Cats.ForEach(cat => cat.DeactiveBomb());
    }

    public void MarkedForRelease(bool catCheer)
    {
        IsReleasing = true;
        foreach (var cat in Cats)
        {
            if (catCheer)
                cat.Cheer();
            cat.TriggerItems();
        }
        if (!IsEmpty())
            Play(Cats[0].Mew);
    }

    public void UnmarkedForRelease()
    {
        (IsPreCompleted, IsReleasing) = (false, false);
        Cats.ForEach(cat => cat.Idle());
    }

    public void HideItems() => Node.FindAllOnChildren<BaseItem>().ForEach(item => item.Hide());

    public void HideCatItems() => Cats.ForEach(cat => cat.HideItems());

    static void DropCoins(Vector2 seat, int delayIndex)
    {
        var step = new Vector2(0.5f, 0.2f);
        var extra = (int)GameMgr.Instance.CurrentDifficulty;
        var first = extra == 2 ? seat - step : seat;
        for (var coin = 0; coin <= extra; coin++)
            CoinMgr.Instance.Get().Spawn(first + step * coin, delayIndex, coinValue: 1);
    }
}

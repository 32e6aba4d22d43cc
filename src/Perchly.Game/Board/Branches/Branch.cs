using static Perchly.AudioManager;

namespace Perchly;

/// <summary>One perch of the board, and the stack of cats on it: the first at the trunk, the last (the top) at the tip.</summary>
public sealed partial class Branch : Component
{
    public const int NoType = -1;
    const int UsualSpace = 4;

    public static readonly Signal<Branch> OnBranchClicked = new();

    /// <summary>Its place in <see cref="GameSpawner.Branches"/>.</summary>
    public int Index { get; set; } = -1;

    public bool IsLeftSided { get; private set; } = true;

    /// <summary>The slots of every branch of the level.</summary>
    public int MaxSpace
    {
        get;
        set
        {
            field = value;
            CalSpawnPositions();
        }
    } = UsualSpace;

    /// <summary>The slots that can be used, which are fewer on a booster's extra branch.</summary>
    public int CurrentSpace { get; set; } = UsualSpace;

    public List<Cat> Cats { get; } = [];

    public int CurrentCatCount => Cats.Count;

    /// <summary>Its own slide or rise, and each cat that is jumping onto it or cheering on it.</summary>
    public int AnimatingObjects { get; set; }

    /// <summary>The cats that are on their way to it. They are in <see cref="Cats"/> already.</summary>
    public int IncomingCats { get; set; }

    public bool IsIdle => AnimatingObjects == 0;

    /// <summary>Puts a cat on top, without moving it on screen.</summary>
    public void AddCat(Cat cat)
    {
        cat.Node.SetParent(Node, keepWorld: true);
        cat.SetZOrder(OrderOfSlot(Cats.Count));
        Cats.Add(cat);
    }

    public Cat RemoveOuter()
    {
        var cat = Cats[^1];
        Cats.RemoveAt(Cats.Count - 1);
        return cat;
    }

    public void RemoveCat(Cat cat)
    {
        Cats.Remove(cat);
        cat.Hide();
    }

    public Cat? GetCatAtIndex(int idx) => Cats.ElementAtOrDefault(idx);

    public int GetCurrentType() => IsEmpty() ? NoType : Cats[^1].Type;

    public int GetEmptySpace() => Math.Min(MaxSpace, CurrentSpace) - Cats.Count;

    public int OrderOfSlot(int slot) => MaxSpace - slot;

    public bool IsEmpty() => Cats.Count == 0;

    public bool CanSelect() => !IsEmpty() && !Cats.Exists(cat => cat.IsJumping);

    /// <summary>Whether a prison holds the whole branch.</summary>
    public bool IsLocked() => Node.FindBelow<LockedItemPrison>() is not null;

    /// <summary>The cats that a tap picks up, top cat first; empty when none can move.</summary>
    public List<Cat> GetMovableCats() => IsLocked() ? [] : [.. TopOfOneKind().TakeWhile(cat => !cat.IsLocked())];

    /// <summary>Full of one kind, with no cat locked.</summary>
    public bool IsCompleted() => IsCompleteByOutOfMove() && !HasLockedCat();

    public bool IsEligibleForReleaseButLocked() => IsCompleteByOutOfMove() && HasLockedCat();

    /// <summary>Full of one kind, whatever is locked.</summary>
    public bool IsCompleteByOutOfMove()
    {
        foreach (var cat in Cats)
        {
            if (cat.Type != Cats[0].Type)
                return false;
        }
        return Cats.Count == MaxSpace;
    }

    /// <summary><see cref="IsCompleteByOutOfMove"/>, with a line in the log when it holds.</summary>
    public bool IsCompleted1()
    {
        var isSorted = IsCompleteByOutOfMove();
        if (isSorted)
            Log.Info($"tivan: branch complete = {Index}");
        return isSorted;
    }

    /// <summary>The first cat from the trunk that shares its kind with another on the branch.</summary>
    public Cat? IsCatNotShuffle() => Cats.Find(cat => Cats.Count(other => other.Type == cat.Type) > 1);

    public void PlayLockedSoundIfAvailable()
    {
        if (TopOfOneKind().Any(cat => cat.isLockByItem))
            Play(SoundID.SFX_NOTIFY_NOTENOUGHCOIN);
    }

    public void HandleTap()
    {
        if (!GameMgr.Instance.IsShowingPopup && Node.FindOnChildren<LockedItem>() is not null)
            Play(SoundID.SFX_NOTIFY_NOTENOUGHCOIN);
        else if (HomeController.Existing is not { eScreenState: not EScreenState.ingame })
            OnBranchClicked.Raise(this);
    }

    bool HasLockedCat() => Cats.Exists(static cat => cat.IsLocked());

    IEnumerable<Cat> TopOfOneKind() => Enumerable.Reverse(Cats).TakeWhile(cat => cat.Type == GetCurrentType());
}

/// <summary>The spare branches.</summary>
public sealed class BranchMgr : BoardPool<Branch>;

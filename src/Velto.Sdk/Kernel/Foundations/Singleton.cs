using System.Runtime.CompilerServices;

namespace Velto;

/// <summary>
/// A manager of which there is one. The first to be created claims the role and a later one removes itself. One at the
/// top of its scene outlives the scene; one inside something else, such as a popup, stays where it is.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly PerRun<T?> Claimed = new(() => null);

    /// <summary>The claimed one, else one that is placed but not created yet, else a new one on a node of its own.</summary>
    public static T Instance =>
        Existing ?? (Claimed.Value = Runtime.Current.Root.FindBelow<T>(includeInactive: true) ?? Create());

    /// <summary>The instance if there is one, without making one.</summary>
    public static T? Existing => Claimed.Value is { IsDestroyed: false } instance ? instance : null;

    protected sealed override void WhenCreated() => ClaimInstance();

    /// <summary>The manager's creation step. Overrides call this first, and stop if it left them destroyed.</summary>
    protected virtual void ClaimInstance()
    {
        if (Existing is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        Claimed.Value = (T)this;
        if (Node.Parent == Scenes.Current || Node.Parent?.Parent == Scenes.Current)
            Scenes.Keep(Node);
    }

    static T Create()
    {
        var type = typeof(T);
        for (var level = type; level is not null; level = level.BaseType)
        {
            if (level.IsDefined(typeof(RequiredMemberAttribute), inherit: false))
                throw new InvalidOperationException($"No {type.Name} is placed, and one can't be made: it has required members.");
        }

        return Runtime.Current.Root.Add(new Node(type.Name)).Add(Activator.CreateInstance<T>());
    }
}

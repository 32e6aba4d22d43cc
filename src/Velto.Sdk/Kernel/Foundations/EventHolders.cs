namespace Velto;

/// <summary>A holder of callbacks that its owner can empty.</summary>
public interface IAction
{
    /// <summary>Drops every callback.</summary>
    void Destroy();
}

/// <summary>Holds callbacks without arguments.</summary>
public class BaseAction : IAction
{
    public Action? Action { get; set; }

    public virtual void Destroy() => Action = null;
}

/// <summary>Holds callbacks that take a value, after a first one that notes the raise in the log.</summary>
public abstract class BaseAction<T> : IAction
{
    public Action<T>? Action { get; set; } = value => Log.Info($"I just executed Event 6 with {value}");

    public virtual void Destroy() => Action = null;
}

/// <summary>Holds callbacks that take a flag.</summary>
public sealed class BooleanAction : BaseAction<bool>;

/// <summary>Holds callbacks that take a number.</summary>
public sealed class IntAction : BaseAction<int>;

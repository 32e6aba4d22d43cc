namespace Velto;

/// <summary>A value that tells its subscribers whenever it is set, also to what it already was.</summary>
public abstract class Reactive<T> where T : struct
{
    Action<T>? onChanged;

    public T Value
    {
        get;
        set
        {
            field = value;
            onChanged?.Invoke(value);
        }
    }

    public void Subscribe(Action<T> callback) => onChanged += callback;
}

/// <summary>A number that can be watched.</summary>
public sealed class ReactiveInt : Reactive<int>;

/// <summary>A flag that can be watched.</summary>
public sealed class ReactiveBool : Reactive<bool>;

namespace Reefrise.Engine;

/// <summary>What the two kinds of signal have in common.</summary>
public interface ISignal
{
    int ListenerCount { get; }
}

/// <summary>
/// A list of callbacks that any class may raise. Components join it with <c>Listen</c>, which leaves again when they
/// are destroyed. A raise calls the listeners that were there when it began, in the order in which they were added.
/// </summary>
public sealed class Signal : ISignal
{
    private Action? listeners;

    public int ListenerCount => listeners?.GetInvocationList().Length ?? 0;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise() => listeners?.Invoke();
}

/// <summary>A <see cref="Signal"/> that passes one value.</summary>
public sealed class Signal<T> : ISignal
{
    private Action<T>? listeners;

    public int ListenerCount => listeners?.GetInvocationList().Length ?? 0;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise(T value) => listeners?.Invoke(value);
}

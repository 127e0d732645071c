namespace Velmora.Core.Timing;

/// <summary>A delayed call without arguments.</summary>
public sealed class DelayItem(float actionTime, Action? callback) : IDelayItem
{
    public float ActionTime { get; } = actionTime;

    public void SafeInvoke() => callback?.Invoke();
}

/// <summary>A delayed call with its arguments.</summary>
public sealed class DelayItem<T1>(float actionTime, Action<T1>? callback, T1 a) : IDelayItem
{
    public float ActionTime { get; } = actionTime;

    public void SafeInvoke() => callback?.Invoke(a);
}

/// <summary>A delayed call with its arguments.</summary>
public sealed class DelayItem<T1, T2>(float actionTime, Action<T1, T2>? callback, T1 a, T2 b) : IDelayItem
{
    public float ActionTime { get; } = actionTime;

    public void SafeInvoke() => callback?.Invoke(a, b);
}

/// <summary>A delayed call with its arguments.</summary>
public sealed class DelayItem<T1, T2, T3>(float actionTime, Action<T1, T2, T3>? callback, T1 a, T2 b, T3 c) : IDelayItem
{
    public float ActionTime { get; } = actionTime;

    public void SafeInvoke() => callback?.Invoke(a, b, c);
}

namespace Velmora.Core.Events;

/// <summary>One-listener list of parameterless callbacks.</summary>
public sealed class OneListener : BaseOneListener<Action>
{
    public void Invoke()
    {
        if (Count == 0) return;
        int start = _list.Count;
        if (Velmora.Engine.Diagnostics.AllocationProbe.IsOpen) InvokeProbed(start);
        else for (int i = 0; i < start && i < _list.Count; i++) _list[i]?.Invoke();
        Compact();
    }

    // The clock's listeners run inside one component's update: while the bench counts bytes, each listener's
    // are put down to the type it belongs to, so a frame's few bytes name the feature that made them.
    private void InvokeProbed(int start)
    {
        for (int i = 0; i < start && i < _list.Count; i++)
        {
            if (_list[i] is not { } listener) continue;
            long before = GC.GetAllocatedBytesForCurrentThread();
            listener.Invoke();
            Velmora.Engine.Diagnostics.AllocationProbe.Add(listener.Target?.GetType() ?? listener.Method.DeclaringType ?? typeof(OneListener),
                GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}

/// <summary>One-listener list of one-argument callbacks.</summary>
public sealed class OneListener<T1> : BaseOneListener<Action<T1>>
{
    public void Invoke(T1 value)
    {
        if (Count == 0) return;
        int start = _list.Count;
        for (int i = 0; i < start && i < _list.Count; i++) _list[i]?.Invoke(value);
        Compact();
    }
}

/// <summary>One-listener list of two-argument callbacks.</summary>
public sealed class OneListener<T1, T2> : BaseOneListener<Action<T1, T2>>
{
    public void Invoke(T1 value1, T2 value2)
    {
        if (Count == 0) return;
        int start = _list.Count;
        for (int i = 0; i < start && i < _list.Count; i++) _list[i]?.Invoke(value1, value2);
        Compact();
    }
}

/// <summary>One-listener list of three-argument callbacks.</summary>
public sealed class OneListener<T1, T2, T3> : BaseOneListener<Action<T1, T2, T3>>
{
    public void Invoke(T1 value1, T2 value2, T3 value3)
    {
        if (Count == 0) return;
        int start = _list.Count;
        for (int i = 0; i < start && i < _list.Count; i++) _list[i]?.Invoke(value1, value2, value3);
        Compact();
    }
}

/// <summary>One-listener list of four-argument callbacks.</summary>
public sealed class OneListener<T1, T2, T3, T4> : BaseOneListener<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 value1, T2 value2, T3 value3, T4 value4)
    {
        if (Count == 0) return;
        int start = _list.Count;
        for (int i = 0; i < start && i < _list.Count; i++) _list[i]?.Invoke(value1, value2, value3, value4);
        Compact();
    }
}

using Velmora.Engine.Scenes;
using Velmora.Engine.Timing;

namespace Velmora.Engine;

/// <summary>
/// An engine system that advances every enabled component of one kind after the frame updates;
/// components register themselves while enabled.
/// </summary>
public abstract class ComponentTickSystem<T> : IEngineSystem where T : Component
{
    private readonly EngineTime? _time;
    // Room for a level's rigs or emitters from the start: grown as each customer first walked in, the lists and
    // the frame's copy of them were garbage of the steady frames.
    private const int kInitialRoom = 32;

    private readonly List<T> _members = new(kInitialRoom);
    private readonly ListSnapshot<T> _snapshot = new(kInitialRoom);

    protected ComponentTickSystem(EngineTime? time) => _time = time;

    /// <summary>Place within the after-update phase, relative to tweens (0) and the other systems.</summary>
    public abstract int Order { get; }

    /// <summary>The registered components, in registration order.</summary>
    protected IReadOnlyList<T> Members => _members;

    void IEngineSystem.AfterUpdate()
    {
        if (_time != null) Tick(_time.DeltaTime, _time.UnscaledDeltaTime);
    }

    /// <summary>Advances every enabled member; a member may register or leave others meanwhile.</summary>
    public void Tick(float scaledDelta, float unscaledDelta)
    {
        var members = _snapshot.Take(_members, out bool pooled);
        try
        {
            foreach (var member in members)
                if (member.IsActiveAndEnabled) Advance(member, scaledDelta, unscaledDelta);
        }
        finally { _snapshot.Release(pooled); }
    }

    /// <summary>One member's share of the frame.</summary>
    protected abstract void Advance(T member, float scaledDelta, float unscaledDelta);

    internal void Register(T member)
    {
        if (!_members.Contains(member)) _members.Add(member);
    }

    internal void Unregister(T member) => _members.Remove(member);
}

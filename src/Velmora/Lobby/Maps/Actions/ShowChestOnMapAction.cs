using System.Numerics;
using Velmora.Effects;
using Velmora.Effects.Texts;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Actions;

/// <summary>The burst over a map chest that opens; the chest's reward steps run as its children.</summary>
public sealed class ShowChestOnMapAction : ParticleRectTransformAction<ChestAfterEffect>
{
    private bool _ended;

    public ShowChestOnMapAction(Vector3[] positions, Transform? parent = null) : base(positions, parent) { }

    /// <summary>The burst itself is over; only the children may still run.</summary>
    public bool IsBurstEnded => _ended;

    // The burst ends once: its view and its particle watch both report it, and while the children
    // run the whole action does not count as complete yet.
    public override void OnAnimationCompleted()
    {
        if (_ended) return;
        _ended = true;
        base.OnAnimationCompleted();
    }
}

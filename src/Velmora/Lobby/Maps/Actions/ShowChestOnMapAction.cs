using System.Numerics;
using Velmora.Effects;
using Velmora.Effects.Texts;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Actions;

/// <summary>The burst over a map chest that opens; the chest's reward steps run as its children.</summary>
public sealed class ShowChestOnMapAction : ParticleRectTransformAction<ChestAfterEffect>
{
    public ShowChestOnMapAction(Vector3[] positions, Transform? parent = null) : base(positions, parent) { }
}

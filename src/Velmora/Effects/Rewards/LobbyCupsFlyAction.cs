using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Rewards;

/// <summary>The won level's cup flying from the lobby to the cups tab; the caller hears of the arrival through its callback.</summary>
public sealed class LobbyCupsFlyAction : LobbyIconFlyAction<LobbyCupsFlyEffect>
{
    public LobbyCupsFlyAction(Vector3[] path, float duration, float delay, float interval, Action? onArrived, SceneObject? navBarIcon)
        : base(path, duration, delay, interval, onArrived, navBarIcon)
    {
    }

    public LobbyCupsFlyEffect? Cup => View;
}

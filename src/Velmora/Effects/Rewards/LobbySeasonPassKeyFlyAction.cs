using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Rewards;

/// <summary>The won level's season pass key flying into the season pass button; the caller hears of the landing through its callback.</summary>
public sealed class LobbySeasonPassKeyFlyAction : LobbyIconFlyAction<LobbySeasonPassKeyFlyEffect>
{
    public LobbySeasonPassKeyFlyAction(Vector3[] path, float duration, float delay, float interval, Action? onArrived, SceneObject? hudIcon)
        : base(path, duration, delay, interval, onArrived, hudIcon)
    {
    }

    public LobbySeasonPassKeyFlyEffect? Key => View;

    // The key flies over whatever else the layer shows.
    protected override void Arrange(LobbySeasonPassKeyFlyEffect view) => view.SceneObject.SetAsLastSibling();
}

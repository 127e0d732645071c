using Velmora.Core;
using Velmora.Engine.Rendering;

namespace Velmora.Lobby.Maps.World;

/// <summary>What the world map draws: the camera it scrolls, the sign text and which countries are reached.</summary>
public sealed class GlobalMapModel : Observable
{
    public Camera? Camera { get; set; }

    public string LocalizationGoToMap { get; set; } = "";

    /// <summary>One flag per go-to-map button, in button order: whether the player has reached that country.</summary>
    public List<bool> MapsIsUnlocked { get; set; } = new();
}

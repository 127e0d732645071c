using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Chef;

/// <summary>One place of the map chef: the booster he offers there and how his bubble sits.</summary>
public sealed class Spot
{
    public BoosterType BoosterType { get; set; }

    /// <summary>Shown under the word for level when the bubble is tapped (the level that opens the booster).</summary>
    public string Level { get; set; } = "";

    /// <summary>Where the chef stands.</summary>
    public Transform? Pointer { get; set; }

    /// <summary>The booster's picture in the bubble.</summary>
    public Sprite? Booster { get; set; }

    public Vector2 BubbleLocalPosition { get; set; }

    public bool FlipBubble { get; set; }
}

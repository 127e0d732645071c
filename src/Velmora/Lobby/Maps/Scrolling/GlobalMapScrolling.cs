using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Scrolling;

/// <summary>The world map's scrolling: after a drag the camera settles on one island (page).</summary>
public sealed class GlobalMapScrolling : MapScrolling
{
    /// <summary>The islands, one per page, in page order.</summary>
    public List<Transform> Transforms { get; } = new();

    public int IndexPage { get; private set; }

    public Transform GetIsland(int index) => Transforms[Math.Clamp(index, 0, Transforms.Count - 1)];

    public void SetIndex(int index) => IndexPage = index;
}

using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;

namespace Velmora.Level.Tools.Scene;

/// <summary>
/// The authored half of a level scene's root view: places, sides, the visible rectangle, the
/// background and the table, written in the scene file and handed to the <see cref="LevelView"/>
/// on the same object when the scene wakes.
/// </summary>
public sealed class LevelViewLinks : Component
{
    public Transform[] ClientPlaces { get; set; } = Array.Empty<Transform>();
    public Transform[] OrderPlaces { get; set; } = Array.Empty<Transform>();
    public Transform? LeftSide { get; set; }
    public Transform? RightSide { get; set; }
    public Transform? LeftSpawnSide { get; set; }
    public Transform? RightSpawnSide { get; set; }

    /// <summary>The part of the scene that must stay on screen when it is fitted.</summary>
    public BoxCollider2D? VissibleRect { get; set; }

    public SpriteRenderer? BackgroundRenderer { get; set; }
    public SpriteRenderer? TableRenderer { get; set; }

    /// <summary>Pins the background to the screen's top on every screen shape.</summary>
    public bool IsNeedLinkBackgroundToTheTop { get; set; }

    protected override void Awake()
    {
        var view = GetComponent<LevelView>();
        if (view == null) return;
        view.ClientPlaces.Clear();
        view.ClientPlaces.AddRange(ClientPlaces);
        view.OrderPlaces.Clear();
        view.OrderPlaces.AddRange(OrderPlaces);
        view.LeftSide = LeftSide;
        view.RightSide = RightSide;
        view.LeftSpawnSide = LeftSpawnSide;
        view.RightSpawnSide = RightSpawnSide;
        view.VissibleRect = VissibleRect;
        view.BackgroundRenderer = BackgroundRenderer;
        view.TrBackground = BackgroundRenderer?.Transform;
        view.TableRenderer = TableRenderer;
        view.IsNeedLinkBackgroundToTheTop = IsNeedLinkBackgroundToTheTop;
    }
}

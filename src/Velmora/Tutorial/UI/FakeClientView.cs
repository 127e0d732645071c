using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;

namespace Velmora.Tutorial.UI;

/// <summary>
/// A customer who stands at the counter for a lesson only: one figure at the first seat no real
/// customer holds (the lesson speaks of one customer, and one comes in after it), drawn with the
/// level's own customer pictures, with a thought bubble on a world-space canvas. They take no order and no tap; the lesson removes them.
/// </summary>
public sealed class FakeClientView : Component
{
    public const string kIdle = "Idle";

    // A real customer closer than this to a seat stands there already.
    private const float kTakenDistance = 0.5f;

    private readonly List<SpriteRenderer> _figures = new();

    /// <summary>The thought bubble's world-space canvas, drawn by the camera it is given.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>Where the thought bubble sits above a figure's feet, in world units.</summary>
    public Vector2 BubbleOffset { get; set; } = new(1.1f, 3.9f);

    public IReadOnlyList<SpriteRenderer> Figures => _figures;

    /// <summary>The world point a lesson points at: the first figure, or none before any is seated.</summary>
    public Vector2? FirstSeat => _figures.Count > 0 ? new Vector2(_figures[0].Transform.Position.X, _figures[0].Transform.Position.Y) : null;

    public void SetCanvas(Camera? camera)
    {
        if (Canvas != null) Canvas.WorldCamera = camera;
    }

    /// <summary>A figure at the first free seat of <paramref name="level"/>, a character the level sends.</summary>
    public void Seat(LevelView level)
    {
        var resources = SceneObject.Runtime?.Resources;
        var characters = level.ClientViews.FirstOrDefault()?.Skeleton?.SkinNames.ToList() ?? new List<string>();
        int sorting = level.ClientViews.FirstOrDefault()?.SortingBase ?? 0;
        int next = 0;
        for (int place = 0; place < level.ClientPlaces.Count && _figures.Count == 0; place++)
        {
            var seat = level.ClientPlaces[place].Position;
            if (IsTaken(level, new Vector2(seat.X, seat.Y))) continue;
            Sprite? sprite = null;
            for (int tries = 0; tries < characters.Count && sprite == null; tries++, next++)
            {
                string path = "Sprites/Customers/" + characters[next % characters.Count] + "/" + kIdle;
                if (resources != null && resources.TryLoadSprite(path, out var loaded)) sprite = loaded;
            }
            next++;
            if (sprite == null) continue;
            var figure = SceneObject.AddChild("FakeClient_" + (place + 1));
            figure.Transform.Position = new Vector3(seat.X, seat.Y, seat.Z);
            var body = figure.AddChild("Body").AddComponent<SpriteRenderer>();
            body.Sprite = sprite;
            body.SortingOrder = sorting;
            _figures.Add(body);
        }
        if (Canvas != null && FirstSeat is { } first)
        {
            Canvas.SceneObject.Transform.Position = new Vector3(first + BubbleOffset, 0f);
            Canvas.SceneObject.SetActive(true);
        }
    }

    // Real customers keep their seat; a shown one standing at it leaves no room for a fake one.
    private static bool IsTaken(LevelView level, Vector2 seat) =>
        level.ClientViews.Any(c => c.SceneObject.ActiveInHierarchy
            && Vector2.Distance(new Vector2(c.Transform.Position.X, c.Transform.Position.Y), seat) < kTakenDistance);
}

/*
 * Turns map layout data into scene templates with animated characters. Register adds one template
 * per country map, and its callback reads the layout and hands it to Build when the template is
 * built. Build makes an object for each character and, when an animation is named, first has
 * PathPoints create the path's points and then has Animate attach the matching controller.
 * Controllers get their transform only after they are added, so objects should be inactive until
 * Build is done.
 */
using System.Numerics;
using Velmora.Data.Maps;
using Velmora.Engine;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Maps.Layout;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>
/// The moving characters of each country map, "Maps/{0}_Characters", from the map's layout: one object
/// per character with its picture and, when the layout names one, its animation controller. The path
/// points stand beside the characters (not under them), so a mover does not carry its own path.
/// </summary>
public static class MapCharactersTemplate
{
    public const string kPathCharacters = "Maps/{0}_Characters";

    public static string PathOf(MapType map) => string.Format(kPathCharacters, map);

    /// <summary>
    /// Can be called again: a path that already has a template is passed over, as is a map with no
    /// layout text.
    /// </summary>
    public static void Register(EngineRuntime runtime)
    {
        foreach (var map in Enum.GetValues<MapType>())
        {
            if (map == MapType.GlobalMap) continue;
            string path = PathOf(map), layout = string.Format(MapLayout.kPathLayout, map);
            if (runtime.Templates.Contains(path) || !runtime.Resources.Exists(layout, ResourceKind.Text)) continue;
            // The layout is loaded and parsed inside the callback, so a broken layout fails when
            // the template is built, not at registration.
            runtime.Templates.Register(path, root => Build(root, runtime.Resources,
                MapLayout.FromJson(runtime.Resources.LoadText(layout), map.ToString())));
        }
    }

    public static void Build(SceneObject root, ResourceStore resources, MapLayout layout)
    {
        foreach (var character in layout.Characters)
        {
            var obj = root.AddChild(character.Name);
            // Places are relative to the root, and one scale value serves both X and Y, so a
            // picture keeps its proportions.
            obj.Transform.LocalPosition = new Vector3(character.X, character.Y, 0f);
            obj.Transform.LocalScale = new Vector3(character.Scale, character.Scale, 1f);
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.SortingOrder = character.Order;
            // With an empty or unloadable sprite name the character still exists and can still be
            // animated; its renderer is just given no picture.
            if (character.Sprite.Length > 0 && resources.TryLoadSprite(character.Sprite, out var sprite)) renderer.Sprite = sprite;
            // Path points are made only for a character with an animation; a path given without
            // one is ignored.
            if (character.Animation is { Length: > 0 } animation)
                Animate(obj, renderer, animation, PathPoints(root, character), character.Duration);
        }
    }

    /// <summary>Attaches the controller named <paramref name="animation"/>; an unknown name is refused with the name.</summary>
    public static void Animate(SceneObject obj, SpriteRenderer renderer, string animation, List<Transform> path, float duration)
    {
        // Zero or less means no duration was authored. Most cases then keep the controller's own
        // default: a Pendulum with duration 0 swings 2 seconds each way, with duration 3 it takes
        // 3.
        bool timed = duration > 0f;
        var self = obj.Transform;
        switch (animation)
        {
            case "Blink":
                var blink = obj.AddComponent<BlinkAnimationController>();
                blink.SpriteRenderers = [renderer];
                if (timed) blink.SemiphaseTime = duration;
                break;
            case "FadeSequence":
                var fade = obj.AddComponent<FadeSequenceAnimationController>();
                fade.SpriteRenderers = [renderer];
                if (timed) fade.ShowTime = duration;
                break;
            case "FollowPath":
                var follow = obj.AddComponent<FollowPathAnimationController>();
                follow.Movable = self;
                follow.Path = path;
                // Without a duration the trip takes one second per point and at least one second:
                // 4 points give 4 seconds, an empty path gives 1.
                follow.Duration = timed ? duration : Math.Max(1f, path.Count);
                break;
            case "Pendulum":
                // The controller reads its starting angle from Pendulum in DoOnAwake, so the
                // object must not wake before the next line has run; otherwise the angle would
                // stay 0.
                var pendulum = obj.AddComponent<PendulumAnimationController>();
                pendulum.Pendulum = self;
                if (timed) pendulum.SemiphaseTime = duration;
                break;
            case "PositionAndRotation":
                var bob = obj.AddComponent<PositionAndRotationAnimationController>();
                bob.Movable = self;
                // Only the first point counts. A character at X 2 with that point at X 3 gets a
                // RightOffset of 1; with no points the controller keeps its default offsets.
                if (path.Count > 0)
                {
                    // The first path point is where the bob reaches, relative to the character.
                    bob.RightOffset = path[0].Position.X - self.Position.X;
                    bob.UpOffset = path[0].Position.Y - self.Position.Y;
                }
                if (timed) bob.CycleTime = duration;
                break;
            case "SequencePathMove":
                var hops = obj.AddComponent<SequencePathMoveAnimationController>();
                hops.Movable = self;
                hops.Points = path;
                if (timed) hops.ShowTime = duration;
                break;
            case "SequenceShow":
                var show = obj.AddComponent<SequenceShowAnimationController>();
                show.SpriteRenderers = [renderer];
                if (timed) show.ShowTime = duration;
                break;
            case "LeaveMap":
                // One second stands in for a missing duration because LeaveMapAnimation's own
                // default is 0. Attaching only prepares the flight; it starts when Animate is
                // called on the component.
                LeaveMapAnimation.Attach(obj, self, path, timed ? duration : 1f);
                break;
            default:
                // Names are matched exactly, including case. The exception also ends Build, so
                // characters later in the layout are not made.
                throw new InvalidDataException($"The character {obj.Name} names the animation {animation}, which no map animation controller is");
        }
    }

    /// <summary>
    /// Creates one empty child of the root per path point, named like Bird_Path0, and returns their
    /// transforms in path order. The list is empty, never null, when there is no path.
    /// </summary>
    private static List<Transform> PathPoints(SceneObject root, MapDecoration character)
    {
        var points = new List<Transform>();
        if (character.Path == null) return points;
        for (int i = 0; i < character.Path.Count; i++)
        {
            var point = root.AddChild(character.Name + "_Path" + i);
            // Point coordinates are in the root's space, like the character's own X and Y, not
            // offsets from the character.
            point.Transform.LocalPosition = new Vector3(character.Path[i].X, character.Path[i].Y, 0f);
            points.Add(point.Transform);
        }
        return points;
    }
}

/*
 * Builds a characters companion from a small JSON layout and checks the objects that come out. The
 * layout goes through MapLayout.FromJson, MapCharactersTemplate.Build creates the children under
 * an inactive root, and activating the root starts their controllers. The three characters cover a
 * mover given by one path point, a mover along several points and a figure with no animation.
 */
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Maps.Animations;
using Velmora.Lobby.Maps.Layout;

namespace Velmora.Tests.Lobby.Maps.Animations;

/// <summary>The characters companion of a country map built from a small layout: places, pictures and controllers.</summary>
public sealed class MapCharactersTemplateTests
{
    private static MapLayout Layout() => MapLayout.FromJson("""
        {
          "version": 1, "map": "USA",
          "characters": [
            { "name": "Balloon", "sprite": "Sprites/Missing", "x": 3, "y": 4, "scale": 0.5, "order": 12,
              "animation": "PositionAndRotation", "path": [ { "x": 3.5, "y": 6 } ], "duration": 4 },
            { "name": "Car", "sprite": "", "x": 0, "y": 0, "animation": "FollowPath",
              "path": [ { "x": 2, "y": 0 }, { "x": 4, "y": 1 } ], "duration": 3 },
            { "name": "Tree", "sprite": "", "x": -1, "y": 0 }
          ]
        }
        """, "USA");

    [Fact]
    public void Each_character_stands_at_its_place_with_the_named_controller_configured_from_the_layout()
    {
        var host = new HeadlessHost();
        var root = host.Runtime.Scenes.CreateScene("Map").CreateObject("USA_Characters");
        // Inactive during the build, so no controller is enabled before its values from the layout
        // are set.
        root.SetActive(false);
        MapCharactersTemplate.Build(root, host.Runtime.Resources, Layout());
        root.SetActive(true);

        var balloon = root.FindChild("Balloon")!;
        Assert.Equal((3f, 4f, 0.5f), (balloon.Transform.Position.X, balloon.Transform.Position.Y, balloon.Transform.LocalScale.X));
        Assert.Equal(12, balloon.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>()!.SortingOrder);
        var bob = balloon.GetComponent<PositionAndRotationAnimationController>()!;
        // The path point is a map position and the controller takes offsets from the character's
        // place: 3.5 - 3 = 0.5 right and 6 - 4 = 2 up. The layout's duration becomes the cycle
        // time.
        Assert.Equal((0.5f, 2f, 4f), (bob.RightOffset, bob.UpOffset, bob.CycleTime));

        var car = root.FindChild("Car")!.GetComponent<FollowPathAnimationController>()!;
        Assert.Equal(["Car_Path0", "Car_Path1"], car.Path.Select(p => p.SceneObject.Name).ToArray());
        // Waypoints hang under the root beside the car. As children of the car they would move
        // along with it and the path would never be reached.
        Assert.Same(root, car.Path[0].SceneObject.Parent);
        Assert.Equal(3f, car.Duration);

        // No animation in the layout means no controller of either kind.
        Assert.Empty(root.FindChild("Tree")!.Components.OfType<Component>().Where(c => c is DoTweenAnimationController or LeaveMapAnimation));
        // Both movers are running from the moment the map shows.
        Assert.True(host.Runtime.Tweens.IsTweening(balloon.Transform));
        Assert.True(host.Runtime.Tweens.IsTweening(car.Transform));
    }
}

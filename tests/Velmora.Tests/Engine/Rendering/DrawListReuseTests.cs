using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.Rendering;

public class DrawListReuseTests
{
    private static (Velmora.Engine.Hosting.HeadlessHost Host, Velmora.Engine.Scenes.SceneObject World) Kitchen()
    {
        var (host, _, scene) = Host();
        var world = scene.CreateObject("World");
        for (int i = 0; i < 6; i++) Sprite(world, "s" + i, new Vector2(i - 3, 0), order: 5 - i);
        var canvas = OverlayCanvas(scene);
        Panel(canvas.SceneObject, "panel", Vector2.Zero, new Vector2(200, 100));
        var label = canvas.SceneObject.AddChild("label").AddComponent<Text>();
        label.RectTransform.SizeDelta = new Vector2(300, 60);
        label.Value = "Order 7";
        return (host, world);
    }

    private static string[] Describe(DrawFrame frame) =>
        frame.HitsAtAll().Select(i => $"{i.Kind} {i.Path} {i.ScreenRect} {i.Color} {i.Text}").ToArray();

    [Fact]
    public void A_reusing_builder_resolves_the_same_frame_as_a_fresh_one_and_follows_changes()
    {
        var (host, world) = Kitchen();
        var fresh = new DrawListBuilder();
        var reusing = new DrawListBuilder { ReuseStorage = true };

        var first = reusing.Build(host.Runtime);
        Assert.Equal(Describe(fresh.Build(host.Runtime)), Describe(first));

        world.Children[2].SetActive(false);
        world.Children[4].Transform.LocalPosition = new Vector3(1, 2, 0);
        var second = reusing.Build(host.Runtime);

        Assert.Same(first, second);
        Assert.Equal(Describe(fresh.Build(host.Runtime)), Describe(second));
        Assert.DoesNotContain(second.Items, i => i.Path == "World/s2");
    }

    [Fact]
    public void A_steady_frame_built_with_reused_storage_allocates_nothing()
    {
        var (host, _) = Kitchen();
        var builder = new DrawListBuilder { ReuseStorage = true };
        for (int i = 0; i < 3; i++) builder.Build(host.Runtime);

        // Garbage made per frame shows in every round; a one-off while the runtime swaps in its
        // recompiled code (timing depends on the machine's load) shows in one at most.
        var rounds = new long[3];
        for (int r = 0; r < rounds.Length; r++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 10; i++) builder.Build(host.Runtime);
            rounds[r] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, rounds.Min());
    }

    // Two objects of one name under different parents, and a parent that draws too: a path names one object only.
    [Theory]
    [InlineData("World/A/Icon", new[] { "World/A/Icon" })]
    [InlineData("World/B/Icon", new[] { "World/B/Icon" })]
    [InlineData("World/A", new[] { "World/A" })]
    [InlineData("A/Icon", new string[0])]
    [InlineData("Icon", new string[0])]
    [InlineData("World/A/Icon/", new string[0])]
    public void Drawn_items_are_found_by_their_whole_path(string path, string[] expected)
    {
        var (host, _, scene) = Host();
        var world = scene.CreateObject("World");
        var a = Sprite(world, "A", new Vector2(-2, 0)).SceneObject;
        Sprite(a, "Icon", new Vector2(-2, 1));
        var b = world.AddChild("B");
        Sprite(b, "Icon", new Vector2(2, 1));

        // Twice over one builder: the second fresh frame starts at the first one's sizes.
        var builder = new DrawListBuilder();
        builder.Build(host.Runtime);
        var frame = builder.Build(host.Runtime);

        Assert.Equal(expected, frame.ByPath(path).Select(i => i.Path).ToArray());
        Assert.Equal(3, frame.Items.Count);
    }

    // A level's customers and bubbles are in its scene from the load, hidden until they first come on screen.
    [Fact]
    public void Drawables_hidden_when_the_scene_loads_take_items_made_then_when_they_first_show()
    {
        var (host, world) = Kitchen();
        var hidden = world.AddChild("Crowd");
        for (int i = 0; i < 6; i++) Sprite(hidden, "c" + i, new Vector2(i - 3, 2), order: 10 + i).SceneObject.SetActive(false);
        var fresh = new DrawListBuilder();
        var reusing = new DrawListBuilder { ReuseStorage = true };
        for (int i = 0; i < 3; i++) reusing.Build(host.Runtime);

        // Each round shows two more than any frame before drew, so a pool grown on demand would make items in every one.
        var rounds = new long[3];
        for (int r = 0; r < rounds.Length; r++)
        {
            hidden.Children[2 * r].SetActive(true);
            hidden.Children[2 * r + 1].SetActive(true);
            long before = GC.GetAllocatedBytesForCurrentThread();
            var frame = reusing.Build(host.Runtime);
            rounds[r] = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(Describe(fresh.Build(host.Runtime)), Describe(frame));
        }

        Assert.Equal(0, rounds.Min());
    }
}

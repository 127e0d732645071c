/*
 * Drives a picture's flip-book controller on a headless host with a fixed 0.05 s step, so elapsed
 * time and the expected frame follow from the number of steps. Data makes chunk sizes and UVs for
 * one picture name, and Start puts the controller in a scene with a camera and hands back host,
 * controller and camera without having stepped. The tests then step the host and read the
 * controller's Frame, FrameChanges, MeshBuilds and Mesh. A Frame of -1 and a null Mesh mean that
 * nothing has been shown yet.
 */
using System.Numerics;
using Velmora.Content.Sprites;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Maps.Animations;

namespace Velmora.Tests.Lobby.Maps.Animations;

/// <summary>The flip-book decoration on the headless host: frame timing, the grid and the skipped work.</summary>
public sealed class AnimationControllerTests
{
    private const string kName = "Fish";

    private static ImageSizeChunksData Data(int width, int height, int frames)
    {
        var data = new ImageSizeChunksData();
        data.NameToChunksMap[kName] = new ChunkData { Width = width, Height = height, CountFrames = frames };
        // Cells are 25 pixels a side and a partly filled one counts in full: 60 x 30 gives 3
        // columns by 2 rows, so 6 cells.
        int cells = (int)Math.Ceiling(width / 25.0) * (int)Math.Ceiling(height / 25.0);
        // Four UV corners per cell, keyed by picture name plus frame number ("Fish0", "Fish1"). U
        // differs by 0.1 per frame, so the arrays can be told apart.
        for (int f = 0; f < frames; f++) data.NameToUvsMap[kName + f] = Enumerable.Repeat(new Vector2(f * 0.1f, 0f), cells * 4).ToArray();
        return data;
    }

    private static (HeadlessHost Host, AnimationController Controller, Camera Camera) Start(ImageSizeChunksData data, float x = 0f)
    {
        var host = new HeadlessHost { FrameDelta = 0.05f };
        var scene = host.Runtime.Scenes.CreateScene("Map");
        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        var obj = scene.CreateObject("Fish");
        // Kept inactive while its fields are filled, so the controller first becomes enabled with
        // its renderer, name, order and data in place.
        obj.SetActive(false);
        obj.Transform.Position = new Vector3(x, 0f, 0f);
        var controller = obj.AddComponent<AnimationController>();
        controller.Renderer = obj.AddComponent<SpriteRenderer>();
        controller.ImageName = kName;
        controller.OrderInLayer = 7;
        controller.Data = data;
        obj.SetActive(true);
        return (host, controller, camera);
    }

    [Fact]
    public void Three_frames_at_a_fifth_of_a_second_cycle_0_1_2_0_and_change_only_at_the_boundaries()
    {
        var (host, controller, _) = Start(Data(60, 30, 3));
        var shown = new List<(double Time, int Frame)>();
        // Nineteen steps of 0.05 s end at 0.95 s, inside the fifth 0.2 s slot: 0.95 / 0.2 = 4.75,
        // slot 4, and 4 % 3 = frame 1.
        for (int i = 0; i < 19; i++)
        {
            host.Step();
            shown.Add((host.Runtime.Time.Time, controller.Frame));
        }

        // Away from the boundaries the frame is the clock's; across them it steps 0, 1, 2, 0, 1.
        foreach (var (time, frame) in shown.Where(s => Math.Abs(s.Time / 0.2 - Math.Round(s.Time / 0.2)) > 0.01))
            Assert.Equal((int)(time / 0.2) % 3, frame);
        // Collapses repeated samples to one entry per run, which keeps the order of frames without
        // depending on the exact step a boundary falls on.
        var runs = shown.Where((s, i) => i == 0 || shown[i - 1].Frame != s.Frame).Select(s => s.Frame).ToArray();
        Assert.Equal([0, 1, 2, 0, 1], runs);
        // One swap per change, none while the frame holds.
        Assert.Equal(5, controller.FrameChanges);
        Assert.Equal(7, controller.Renderer!.SortingOrder);
    }

    [Fact]
    public void A_60_by_30_picture_is_cut_into_3_by_2_cells_built_once()
    {
        var (host, controller, _) = Start(Data(60, 30, 3));
        host.Step(10);

        var mesh = controller.Mesh!;
        Assert.Equal((2, 3), (mesh.Rows, mesh.Columns));
        Assert.Equal(24, mesh.Vertices.Length);
        // Two triangles for each of the 6 cells, three indices apiece.
        Assert.Equal(12, mesh.Triangles.Length / 3);
        Assert.Equal(1, controller.MeshBuilds);
        // The first cell sits at the bottom left of the 0.6 x 0.3 picture, corners clockwise from there.
        Assert.Equal([new(-0.3f, -0.15f), new(-0.3f, 0f), new(-0.1f, 0f), new(-0.1f, -0.15f)], mesh.Vertices.Take(4).ToArray());
        Assert.Equal([0, 1, 2, 2, 3, 0], mesh.Triangles.Take(6).ToArray());
        // The mesh holds the data's own UV array for the shown frame, not a copy, so a frame
        // change needs no new geometry.
        Assert.Same(controller.Data!.NameToUvsMap[kName + controller.Frame], mesh.Uv);
    }

    [Fact]
    public void A_new_frame_size_rebuilds_the_grid()
    {
        var data = Data(60, 30, 3);
        var (host, controller, _) = Start(data);
        host.Step();
        // 50 / 25 is exactly 2 both ways, so no extra cell is added and the grid becomes 2 by 2.
        // The entry is replaced after the first build, which makes the second build the resize.
        data.NameToChunksMap[kName] = new ChunkData { Width = 50, Height = 50, CountFrames = 3 };
        host.Step();

        Assert.Equal(2, controller.MeshBuilds);
        Assert.Equal((2, 2), (controller.Mesh!.Rows, controller.Mesh.Columns));
    }

    [Theory]
    [InlineData(30f, false)] // far right of the screen
    [InlineData(-30f, false)]
    [InlineData(5.6f, true)] // its left edge still inside the right border
    [InlineData(0f, true)]
    public void Off_screen_it_skips_the_frame_work(float x, bool visible)
    {
        var (host, controller, _) = Start(Data(60, 30, 3), x);
        host.Step(10);

        // Sign turns any positive number of swaps into 1, so the row only says whether frames ran
        // at all. Off screen the frame stays at its initial -1.
        Assert.Equal(visible ? 1 : 0, Math.Sign(controller.FrameChanges));
        Assert.Equal(visible ? controller.Frame : -1, controller.Frame);
    }

    [Fact]
    public void A_name_missing_from_the_data_does_nothing()
    {
        var (host, controller, _) = Start(Data(60, 30, 3));
        // Renamed before the first step, so neither a mesh nor a frame is left over from the known
        // name.
        controller.ImageName = "Boat";
        host.Step(5);

        Assert.Null(controller.Mesh);
        Assert.Equal(-1, controller.Frame);
    }
}

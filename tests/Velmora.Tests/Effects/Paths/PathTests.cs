using System.Numerics;
using Velmora.Effects.Paths;
using Path = Velmora.Effects.Paths.Path;

namespace Velmora.Tests.Effects.Paths;

/// <summary>Drawn flight curves bent to real ends, and distance queries along a polyline.</summary>
public sealed class PathTests
{
    public static TheoryData<Vector3[], Vector3, Vector3, Vector3[]> Bends => new()
    {
        // Two points: only the ends move.
        { new[] { new Vector3(0, 0, 5), new Vector3(1, 0, 5) }, new Vector3(2, 2, 9), new Vector3(4, 2, 9), new[] { new Vector3(2, 2, 0), new Vector3(4, 2, 0) } },
        // A bump above the middle of a horizontal line keeps its place and height on a line twice as long.
        { new[] { Vector3.Zero, new Vector3(1, 1, 0), new Vector3(2, 0, 0) }, Vector3.Zero, new Vector3(4, 0, 0), new[] { Vector3.Zero, new Vector3(2, 1, 0), new Vector3(4, 0, 0) } },
        // Turned a quarter: the bump stays on the same side of the flight.
        { new[] { Vector3.Zero, new Vector3(1, 1, 0), new Vector3(2, 0, 0) }, Vector3.Zero, new Vector3(0, 2, 0), new[] { Vector3.Zero, new Vector3(-1, 1, 0), new Vector3(0, 2, 0) } },
        // Coinciding old ends: every inner point is placed from the new start.
        { new[] { Vector3.Zero, new Vector3(0, 1, 0), Vector3.Zero }, new Vector3(1, 1, 0), new Vector3(3, 1, 0), new[] { new Vector3(1, 1, 0), new Vector3(1, 0, 0), new Vector3(3, 1, 0) } },
    };

    [Theory]
    [MemberData(nameof(Bends))]
    public void A_curve_bent_to_new_ends_keeps_its_shape_relative_to_the_line_between_them(Vector3[] drawn, Vector3 start, Vector3 end, Vector3[] expected)
    {
        var bent = PathMath.TransformByStartEnd(drawn, start, end);

        Assert.Equal(expected.Length, bent.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].X, bent[i].X, 4);
            Assert.Equal(expected[i].Y, bent[i].Y, 4);
            Assert.Equal(0f, bent[i].Z);
        }
    }

    [Fact]
    public void A_path_drops_near_duplicates_keeping_the_last_of_each_run_and_clamps_queries_to_its_ends()
    {
        var path = new Path(new[] { Vector3.Zero, new Vector3(0.005f, 0, 0), new Vector3(1, 0, 0) });

        Assert.Equal(new[] { new Vector3(0.005f, 0, 0), new Vector3(1, 0, 0) }, path.Positions);
        Assert.Equal(0.995f, path.TotalDistance, 5);
        Assert.Equal(new Vector3(1, 0, 0), path.GetPosition(5f));
        Assert.Equal(new Vector3(0.005f, 0, 0), path.GetPosition(-1f));
        Assert.Equal(0f, path.GetAngle(0.5f), 3);
    }

    [Fact]
    public void A_path_view_bends_its_point_objects_and_reads_them_into_a_new_array()
    {
        var root = new Velmora.Engine.Scenes.SceneObject("Path");
        var view = root.AddComponent<PathView>();
        var points = new[] { Vector3.Zero, new Vector3(1, 1, 0), new Vector3(2, 0, 0) }.Select((p, i) =>
        {
            var point = root.AddChild("P" + i).AddComponent<PathPointView>();
            point.Transform.Position = p;
            return point;
        }).ToArray();
        view.Points = points;
        view.Recompute();
        var before = view.Positions;

        view.TransformByStartEnd(Vector3.Zero, new Vector3(4, 0, 0));

        Assert.Equal(new Vector3(2, 1, 0), view.Positions[1]);
        Assert.Equal(new Vector3(1, 1, 0), before[1]);
        Assert.Equal(new Vector3(2, 1, 0), points[1].Position);
        Assert.Equal(2f * MathF.Sqrt(5f), view.TotalDistance, 4);
    }
}

namespace Velmora.MapBuilder.Authoring;

/// <summary>
/// Builds the light path through the level dots, and moves the path's points between the dots and the saver.
/// Each dot carries "LightwayPointer/MainPoint" with the children "LeftTangentPoint" and "RightTangentPoint":
/// the main point's world position is the path point, the children's local positions its tangents.
/// </summary>
public sealed class LightwayHelper(SplineShape splineController, IReadOnlyList<MapNode> levelDots, LightPathPointsSaver saver, Action<string> log)
{
    public const string kMainPoint = "LightwayPointer/MainPoint";
    public const string kLeftTangent = "LeftTangentPoint";
    public const string kRightTangent = "RightTangentPoint";

    public void Build()
    {
        splineController.Clear();
        for (int i = 0; i < levelDots.Count; i++)
        {
            var (main, left, right) = PointsOf(levelDots[i]);
            splineController.InsertPointAt(i, main.WorldPosition);
            splineController.SetTangentMode(i, TangentMode.Continuous);
            splineController.SetLeftTangent(i, left.LocalPosition);
            splineController.SetRightTangent(i, right.LocalPosition);
        }
    }

    public void GetTangents()
    {
        saver.pointers = splineController.Points.Select(p => new Pointer(p.Position, p.LeftTangent, p.RightTangent)).ToList();
        log("Saver has " + saver.pointers.Count + " poinst");
    }

    public void SetTangents()
    {
        if (saver.pointers.Count != levelDots.Count)
            log(string.Format("Saved Lightway points ({0}) doesn't matched to count of LevelDots ({1})", saver.pointers.Count, levelDots.Count));
        int common = Math.Min(saver.pointers.Count, levelDots.Count);
        for (int i = 0; i < common; i++)
        {
            var (main, left, right) = PointsOf(levelDots[i]);
            main.WorldPosition = saver.pointers[i].main;
            left.LocalPosition = saver.pointers[i].left;
            right.LocalPosition = saver.pointers[i].right;
        }
    }

    private static (MapNode Main, MapNode Left, MapNode Right) PointsOf(MapNode dot)
    {
        var main = dot.Find(kMainPoint) ?? throw new InvalidOperationException($"{dot.Name} has no {kMainPoint}");
        return (main,
            main.Find(kLeftTangent) ?? throw new InvalidOperationException($"{dot.Name} has no {kLeftTangent}"),
            main.Find(kRightTangent) ?? throw new InvalidOperationException($"{dot.Name} has no {kRightTangent}"));
    }
}

using System.Numerics;

namespace Velmora.Effects.Paths;

/// <summary>A flight curve whose points are read in their parents' local coordinates.</summary>
public sealed class LocalPathView : PathView
{
    public override Vector3[] GetPositions() => Points.Where(p => p != null).Select(p => p!.LocalPosition).ToArray();
}

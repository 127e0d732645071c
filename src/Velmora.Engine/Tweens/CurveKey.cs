namespace Velmora.Engine.Tweens;

/// <summary>
/// One key of an <see cref="EaseCurve"/>. A NaN tangent means "straight towards the neighbour",
/// which makes the segment linear.
/// </summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = float.NaN, float OutTangent = float.NaN);

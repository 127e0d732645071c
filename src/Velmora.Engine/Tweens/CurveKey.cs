namespace Velmora.Engine.Tweens;

/// <summary>
/// One key of an <see cref="EaseCurve"/>. A missing tangent means "straight towards the
/// neighbour", so keys without tangents make a polyline (and read well from content files).
/// </summary>
public readonly record struct CurveKey(float Time, float Value, float? InTangent = null, float? OutTangent = null);

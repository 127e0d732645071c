/*
 * Supplies the arithmetic a tweener needs without knowing its value type. Each `Tweener<T>` calls
 * `ValueMath<T>.Require` in its constructor and keeps the result, then uses it to interpolate,
 * offset and measure its values. The implementations hold no state, so one instance per type
 * serves all its tweeners. A new animatable type needs its own implementation and an arm in the
 * switch.
 */
using System.Numerics;
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Tweens;

/// <summary>Arithmetic a tweener needs on its value type.</summary>
internal interface IValueMath<T>
{
    T Lerp(T a, T b, float t);
    T Add(T a, T b);
    T Subtract(T a, T b);
    T Scale(T a, float f);
    float Distance(T a, T b);
}

internal static class ValueMath<T>
{
    /// <summary>
    /// Runs once per `T`, as each closed generic type has its own static field. An unsupported type
    /// leaves null here, so that `Require` can throw an exception naming the type. The cast through
    /// object is needed because the compiler cannot relate `IValueMath&lt;float&gt;` to
    /// `IValueMath&lt;T&gt;`.
    /// </summary>
    public static readonly IValueMath<T>? Ops = (IValueMath<T>?)(object?)(typeof(T) switch
    {
        var t when t == typeof(float) => new FloatMath(),
        var t when t == typeof(int) => new IntMath(),
        var t when t == typeof(Vector2) => new Vector2Math(),
        var t when t == typeof(Vector3) => new Vector3Math(),
        var t when t == typeof(Color) => new ColorMath(),
        _ => null,
    });

    public static IValueMath<T> Require() =>
        Ops ?? throw new NotSupportedException($"Tweens cannot animate values of type {typeof(T).Name}");
}

internal sealed class FloatMath : IValueMath<float>
{
    /// <summary>
    /// `t` is not clamped, so an overshooting ease passes the end: from 0 to 10 at 1.1 gives 11.
    /// </summary>
    public float Lerp(float a, float b, float t) => a + (b - a) * t;
    public float Add(float a, float b) => a + b;
    public float Subtract(float a, float b) => a - b;
    public float Scale(float a, float f) => a * f;
    public float Distance(float a, float b) => MathF.Abs(b - a);
}

internal sealed class IntMath : IValueMath<int>
{
    /// <summary>
    /// Halves round away from zero, so 0 to 5 at 0.5 gives 3, where the default rounding to even
    /// would give 2.
    /// </summary>
    public int Lerp(int a, int b, float t) => (int)MathF.Round(a + (b - a) * t, MidpointRounding.AwayFromZero);
    public int Add(int a, int b) => a + b;
    public int Subtract(int a, int b) => a - b;
    public int Scale(int a, float f) => (int)MathF.Round(a * f, MidpointRounding.AwayFromZero);
    public float Distance(int a, int b) => Math.Abs(b - a);
}

internal sealed class Vector2Math : IValueMath<Vector2>
{
    public Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public Vector2 Scale(Vector2 a, float f) => a * f;
    public float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
}

internal sealed class Vector3Math : IValueMath<Vector3>
{
    public Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public Vector3 Scale(Vector3 a, float f) => a * f;
    public float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}

internal sealed class ColorMath : IValueMath<Color>
{
    public Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);
    public Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public Color Scale(Color a, float f) => new(a.R * f, a.G * f, a.B * f, a.A * f);
    /// <summary>
    /// Straight-line distance over four channels, alpha included; a speed-based tween divides it by
    /// its speed to get a duration.
    /// </summary>
    public float Distance(Color a, Color b) =>
        MathF.Sqrt((b.R - a.R) * (b.R - a.R) + (b.G - a.G) * (b.G - a.G) + (b.B - a.B) * (b.B - a.B) + (b.A - a.A) * (b.A - a.A));
}

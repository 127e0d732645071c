namespace Velmora.Engine.UI;

/// <summary>
/// Darkens its whole rectangle except for up to two holes (tutorial and hint masks). Pointer
/// hits inside a hole pass through to what lies below; hits elsewhere stop here.
/// </summary>
public sealed class DimOverlay : Graphic
{
    public const int kMaxHoles = 2;

    private readonly List<DimHole> _holes = new();

    public DimOverlay() => Color = new Graphics.Color(0, 0, 0, 0.8f);

    public IReadOnlyList<DimHole> Holes => _holes;

    /// <summary>
    /// Decides a hit at a screen point before the holes do: true takes it, false lets it through,
    /// null leaves it to the holes. A cover that must let only one button through sets it.
    /// </summary>
    public Func<System.Numerics.Vector2, bool?>? HitFilter { get; set; }

    public void SetHoles(params DimHole[] holes)
    {
        if (holes.Length > kMaxHoles) throw new ArgumentException($"A dim overlay has at most {kMaxHoles} holes", nameof(holes));
        _holes.Clear();
        _holes.AddRange(holes);
    }

    public void ClearHoles() => _holes.Clear();

    /// <summary>Whether a point in the overlay's local space lies in one of the holes.</summary>
    public bool IsInHole(System.Numerics.Vector2 local)
    {
        foreach (var h in _holes)
            if (h.Contains(local)) return true;
        return false;
    }
}

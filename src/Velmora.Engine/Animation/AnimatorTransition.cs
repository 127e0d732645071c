namespace Velmora.Engine.Animation;

/// <summary>
/// A way from one state to another. <see cref="From"/> "*" leaves any state. It is taken when
/// its <see cref="Trigger"/> is set (if it has one), every bool condition holds, and, with
/// <see cref="AtEnd"/>, once the state's clip has completed a play.
/// </summary>
public sealed record AnimatorTransition(string From, string To)
{
    public const string kAnyState = "*";

    public string? Trigger { get; init; }

    public IReadOnlyList<(string Parameter, bool Value)> Conditions { get; init; } = Array.Empty<(string, bool)>();

    public bool AtEnd { get; init; }

    /// <summary>Blend time into the new state's clip.</summary>
    public float Mix { get; init; }
}

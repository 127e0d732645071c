using System.Numerics;
using Velmora.Data;

namespace Velmora.UI.Windows.Args;

/// <summary>
/// The timed boosters' popup arguments: the boosters the level starts with and, per booster, its
/// seconds (left, total); a booster without an entry shows 0 seconds.
/// </summary>
public sealed record TemporaryBoostersArgs(IReadOnlyList<BoosterType> Boosters, IReadOnlyDictionary<BoosterType, Vector2> Durations)
    : WindowArgs(WindowPopUp.TemporaryBoosterShowUp);

using System.Numerics;

namespace Velmora.Effects.Boosters;

/// <summary>
/// A served dish's flight: the whole spiral from the booster button to the dish, the share of it
/// skipped at the start, and the seconds to wait before flying.
/// </summary>
public sealed record ServeAllFlyArgs(IReadOnlyList<Vector3> Path, float PathOffset, float Delay);

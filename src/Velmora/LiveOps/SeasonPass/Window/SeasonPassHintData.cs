using System.Numerics;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>A reward's hint asked for: which step, where its picture stands, and on which track.</summary>
public sealed record SeasonPassHintData(int StepNumber, Vector3 ButtonWorldPosition, bool IsGoldenTrack);

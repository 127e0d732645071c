using System.Numerics;
using Velmora.Core.Audio;

namespace Velmora.Effects.Rewards;

/// <summary>A lives refill: where the heart flies, who to tell when it arrives, what plays its sounds, and the new count shown.</summary>
public sealed record LivesRefillArgs(Vector3 Target, Action? Arrived, AudioManager? Audio, int Count);

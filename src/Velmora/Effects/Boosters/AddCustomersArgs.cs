using System.Numerics;
using Velmora.Engine.Resources;

namespace Velmora.Effects.Boosters;

/// <summary>Customers added by a booster: where the "+N" flies, N, who to tell when it lands, and the customers icon.</summary>
public sealed record AddCustomersArgs(Vector3 Target, int Count, Action? Landed = null, Sprite? Icon = null);

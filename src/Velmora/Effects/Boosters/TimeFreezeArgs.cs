namespace Velmora.Effects.Boosters;

/// <summary>An order's frost: how many whole seconds it lasts and, when the order pays extra coins, how many stages of them are left.</summary>
public sealed record TimeFreezeArgs(int Seconds, int? ExtraCoinStages = null);

namespace Velmora.Data.Records;

/// <summary>A booster prize of a restaurant ad offer.</summary>
public record struct BoosterInfo(BoosterType Name, int Seconds, int Customers, int Number);

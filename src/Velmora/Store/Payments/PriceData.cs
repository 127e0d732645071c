namespace Velmora.Store.Payments;

/// <summary>A price as the store lists it: the amount and its ISO currency code.</summary>
public readonly record struct PriceData(decimal LocalizedPrice, string Banknote);

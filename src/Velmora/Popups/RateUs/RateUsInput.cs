namespace Velmora.Popups.RateUs;

/// <summary>The rate-us popup's answers.</summary>
public enum RateUsInput
{
    NegativeRateInput = 0,
    PositiveRateInput = 1,
}

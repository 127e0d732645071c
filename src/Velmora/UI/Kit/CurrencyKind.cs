namespace Velmora.UI.Kit;

/// <summary>What a currency pill counts; each has its own icon.</summary>
public enum CurrencyKind
{
    Coins,
    Gems,
    Lives,
    Stars,
}

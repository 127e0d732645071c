namespace Velmora.Data.Economy;

/// <summary>What the economy asks of the season pass: premium access and the permanent-customers unlock.</summary>
public interface ISeasonPassAccess
{
    bool HasPremiumAccess { get; }

    bool HasPermanentCustomersUnlock { get; }

    event Action? STATE_CHANGED;
}

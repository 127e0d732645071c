namespace Velmora.Data.Economy;

/// <summary>What the gems being spent are for, for analytics.</summary>
public enum GemsSpent
{
    None = 0,
    BoostersLobbyBank = 1,
    BoostersInsideRestaurantBank = 2,
    Lives = 3,
    KitchenUpgradeConversion = 4,
}

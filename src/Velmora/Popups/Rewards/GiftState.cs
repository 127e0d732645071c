namespace Velmora.Popups.Rewards;

/// <summary>The gift box of a collect-reward screen: waiting, opening, or open and done.</summary>
public enum GiftState
{
    None = 0,
    GetGift = 1,
    InProgress = 2,
    Exit = 3,
}

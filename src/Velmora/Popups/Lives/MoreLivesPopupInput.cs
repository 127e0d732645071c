namespace Velmora.Popups.Lives;

/// <summary>The more-lives popup's buttons: refill for coins and start; the free and unlimited offers have no button here.</summary>
public enum MoreLivesPopupInput
{
    FreeLives = 0,
    BuyMore = 1,
    BuyUnlimited = 2,
    Start = 3,
}

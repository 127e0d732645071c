using Velmora.Popups.Pages;
using Velmora.Services.Analytics;

namespace Velmora.Popups.Community;

/// <summary>
/// Opens a community page for a reward: the app address, then the web address when it is given and
/// differs (on the desktop both are web pages, so the same one would open twice), then the page's reward
/// manager is told the page was opened. The page opener takes only absolute http and https addresses.
/// The balance is remembered before the reward is handed out and the visit reported after it, under one
/// key for either network, so the economy record of the visit holds what the reward changed.
/// </summary>
public static class CommunityPage
{
    public const AnalyticItemEventType kAnalyticType = AnalyticItemEventType.Reward_Ingame;
    public const AnalyticItemEventName kAnalyticName = AnalyticItemEventName.FACEBOOK_LIKE;

    public static void Open(PageOpener pages, AnalyticManager analytics, string? appUrl, string? webUrl, CommunityPageReward reward)
    {
        pages.Open(appUrl);
        if (!string.IsNullOrEmpty(webUrl) && !string.Equals(webUrl, appUrl, StringComparison.Ordinal)) pages.Open(webUrl);
        analytics.FireItemSnapshot(kAnalyticType, kAnalyticName);
        reward.HandleCommunityPageWasOpened();
        analytics.FireItemAction(kAnalyticType, kAnalyticName);
    }
}

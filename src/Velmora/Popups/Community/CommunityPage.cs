using Velmora.Popups.Pages;

namespace Velmora.Popups.Community;

/// <summary>
/// Opens a community page for a reward: the app address, then the web address when it is given and
/// differs (on the desktop both are web pages, so the same one would open twice), then the page's reward
/// manager is told the page was opened. The page opener takes only absolute http and https addresses.
/// </summary>
public static class CommunityPage
{
    public static void Open(PageOpener pages, string? appUrl, string? webUrl, CommunityPageReward reward)
    {
        pages.Open(appUrl);
        if (!string.IsNullOrEmpty(webUrl) && !string.Equals(webUrl, appUrl, StringComparison.Ordinal)) pages.Open(webUrl);
        reward.HandleCommunityPageWasOpened();
    }
}

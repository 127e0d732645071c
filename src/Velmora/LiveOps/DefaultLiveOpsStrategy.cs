using Velmora.Data;
using Velmora.UI.Windows.Args;

namespace Velmora.LiveOps;

/// <summary>The standard end of a level: the win popup (or its banner form under the A/B switch), the failed popup, no lobby window, no extra rewards.</summary>
public sealed class DefaultLiveOpsStrategy : LiveOpsStrategy
{
    public const string kLevelFailedPopup = "LevelFailedPopup";

    public override void Initialize()
    {
    }

    public override void Dispose()
    {
    }

    public override int GetLobbyWindow() => kNoWindow;

    public override bool OpenLevelFailedPopup()
    {
        Windows?.Open(kLevelFailedPopup);
        return true;
    }

    public override bool OpenWinWindow(IReadOnlyList<Entity> rewards)
    {
        if (HasLevelWinBanner()) Windows?.Open(new LevelWinBannerArgs(rewards));
        else Windows?.Open(new LevelWinArgs(rewards));
        return true;
    }
}

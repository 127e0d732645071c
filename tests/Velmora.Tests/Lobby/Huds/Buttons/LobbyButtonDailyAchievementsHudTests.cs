using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Lobby.Huds.Buttons;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Buttons;

/// <summary>The daily achievements button in a game that has the achievements popup: up only past the level that opens daily tasks.</summary>
public sealed class LobbyButtonDailyAchievementsHudTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_button_is_up_only_strictly_past_the_daily_tasks_level_and_sits_in_the_top_right_holder(int levelsPast, bool shown)
    {
        _h.BootToLobbyOnPlatform();
        var windows = Get<WindowManager>();
        // The popup itself is not in this game yet; a stand-in registration is all the button asks about.
        windows.AddPopups(new Dictionary<WindowPopUp, BaseWindowMediator> { [WindowPopUp.DailyAchievementsPopup] = new Velmora.Popups.System.ExitPopupMediator() });
        int open = (int)Get<GameConfig>().GetValue(GameParam.DailyTasksOpen);
        windows.Close(WindowPopUp.LobbyWindow);
        _h.Advance(1.0);
        Get<UserManager>().SetLevelIndex(open + levelsPast - 1);
        windows.Open(WindowPopUp.LobbyWindow);
        _h.Advance(1.0);

        var hud = Get<HudManager>().GetHud<LobbyButtonDailyAchievementsHudMediator>()!;
        Assert.Equal(shown, hud.HudView!.SceneObject.ActiveInHierarchy);
        var holder = (Velmora.Lobby.Huds.Holders.RightTopHolderHudMediator)Get<HudManager>().GetContainer(LobbyPosition.IAM)!;
        Assert.Same(holder.ChildrenParent, hud.HudView.SceneObject.Parent);
        Assert.All(hud.HudView.MoveableObjects, m => Assert.False(m.Enabled));
    }
}

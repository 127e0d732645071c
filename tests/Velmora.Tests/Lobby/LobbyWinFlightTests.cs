using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Window;
using Velmora.Tests.Harness;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby;

/// <summary>After a win the lobby's coins spin into the coin counter through the game's effects, the counter counts them in and the level button levels up.</summary>
public sealed class LobbyWinFlightTests : IDisposable
{
    private const string kWindow = "GameView/WindowsLayer/Lobby(Clone)";
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private static int Shown(LobbyWindowView view) => int.Parse(view.CoinsLabel!.Value.Replace(" ", ""));

    /// <summary>Plays into a level from the lobby, wins it and comes back to the lobby; gives the won level.</summary>
    private int WinALevelAndReturn()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);

        _h.Host.TapObject(kWindow + "/LevelStartButton");
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LevelStartPopup), 120));
        _h.Advance(0.6);
        _h.Host.TapObject(windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.SceneObject.Path);
        Assert.True(_h.StepUntilState<GamePlayState>());
        RestaurantGamePlayState? play = null;
        Assert.True(_h.StepUntil(() => (play = ((GamePlayState)_h.States!.Current!).Modules.OfType<RestaurantGamePlayState>().FirstOrDefault())?.GameManager != null));
        _h.Advance(2.0);
        var hub = play!.GameManager!;
        var user = Get<UserManager>();
        int level = user.Level;
        hub.Model.AddMainGoalValue(hub.Model.Info.MainGoalValue);
        hub.FireGameEnd(GameEndReason.Win);
        Assert.True(_h.StepUntil(() => user.IsSubLevelCompleted(level - 1), 6000));
        hub.FireGameEndDecision(GameEndDecision.Win);
        Assert.True(_h.StepUntilState<GameLobbyState>(6000));
        return level;
    }

    [Fact]
    public void The_coins_of_a_win_fly_into_the_counter_which_counts_up_as_they_land_and_nothing_is_left_running()
    {
        int level = WinALevelAndReturn();
        var windows = Get<WindowManager>();

        var effects = Get<EffectManager>();
        Assert.True(_h.StepUntil(() => effects.Effects.OfType<RotatingCoinsAction>().Any(), 600));
        var mediator = (LobbyWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        var view = mediator.View!;
        int final = Get<StorageManager>().GetCoins(EntityType.CoinsUSA);
        int before = Shown(view);
        Assert.True(before < final);
        Assert.True(mediator.IsFlying);
        // No tap reaches the lobby until the coins have landed.
        Assert.True(Get<InputManager>().IsLocked(mediator));
        // The level button first shows the won level and levels up to the next one at its sparkle.
        Assert.Equal("Level " + level, view.LevelLabel!.Value);

        // The coins wait 0.85 s and fly 0.78 s: nothing has landed before then.
        _h.Advance(0.5);
        Assert.Equal(before, Shown(view));
        Assert.True(_h.StepUntil(() => Shown(view) > before, 300));
        Assert.True(Shown(view) < final);

        Assert.True(_h.StepUntil(() => effects.EffectsCount == 0, 600));
        Assert.Equal(final, Shown(view));
        Assert.False(mediator.IsFlying);
        Assert.Equal("Level " + (level + 1), view.LevelLabel.Value);
        Assert.Equal(0, Get<InputManager>().LockCount);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void A_tap_while_the_win_coins_fly_is_refused_and_one_after_they_land_opens_the_level_start_when_the_lobby_is_free()
    {
        WinALevelAndReturn();
        var windows = Get<WindowManager>();
        var lobby = Get<Velmora.Lobby.Actions.LobbyManager>();
        var mediator = (LobbyWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        Assert.True(_h.StepUntil(() => mediator.IsFlying, 600));

        _h.Host.TapObject(kWindow + "/LevelStartButton");
        Assert.True(_h.StepUntil(() => !mediator.IsFlying, 600));
        Assert.False(windows.IsOpen(WindowPopUp.LevelStartPopup));

        // Landed, while the rest of the lobby's own sequence may still run: the tap is kept until it ends.
        _h.Host.TapObject(kWindow + "/LevelStartButton");
        Assert.True(_h.StepUntil(() => !lobby.IsProcessStartActions, 600));
        _h.Step();
        Assert.True(windows.IsOpen(WindowPopUp.LevelStartPopup));
    }
}

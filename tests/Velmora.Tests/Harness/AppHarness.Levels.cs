using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Harness;

// The running game taken from the lobby into a level the way a player goes: the level start
// popup opened on a level, then its Play button.
public sealed partial class AppHarness
{
    /// <summary>A returning player with the restaurant feature, in the lobby.</summary>
    public static AppHarness InLobby()
    {
        var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        return harness;
    }

    /// <summary>Opens the level start popup on the level and lets it pop in.</summary>
    public LevelStartPopupView OpenLevelStart(int levelIndex)
    {
        var windows = Entry!.Context!.Get<WindowManager>();
        windows.Open(new LevelStartArgs(levelIndex));
        Advance(0.6);
        return windows.Stack.OfType<BaseWindowMediator<LevelStartPopupView>>().Single().View!;
    }

    /// <summary>Plays the level from its start popup and returns it once it runs.</summary>
    public RestaurantGamePlayState PlayLevel(int levelIndex)
    {
        OpenLevelStart(levelIndex).PlayButton!.OnClick.Invoke();
        var levels = Entry!.Context!.Get<RestaurantInitializationManager>();
        Assert.True(StepUntil(() => levels.CurrentLevel is { IsPlaying: true }, 1200));
        return levels.CurrentLevel!;
    }
}

using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Popups;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The whole app booted as a returning player into the lobby, with the popups registered as the game registers them.</summary>
public sealed class PopupsApp : IDisposable
{
    public const string kLobby = "GameView/WindowsLayer/Lobby(Clone)";
    public const string kWindows = "GameView/WindowsLayer/";

    public PopupsApp(string? dataFolder = null)
    {
        H = new AppHarness(dataFolder);
        RestaurantInitializationManager.TryAddToModule(H.Features);
        LobbyInitializationManager.TryAddToModule(H.Features);
        PopupsInitializationManager.TryAddToModule(H.Features);
        H.BootReturning();
        Assert.True(H.StepUntilState<GameLobbyState>());
        Assert.True(H.StepUntil(() => Windows.IsOpen(WindowPopUp.LobbyWindow)));
        H.Advance(1.0);
    }

    public AppHarness H { get; }

    public WindowManager Windows => Get<WindowManager>();

    public T Get<T>() => H.Entry!.Context!.Get<T>();

    public T Mediator<T>(WindowPopUp window) where T : BaseWindowMediator => (T)(Windows.GetMediatorByWindowType(window) ?? Windows.GetWindowMediatorByWindowType(window))!;

    /// <summary>Taps an object of an open window by its path under the window's instance, then lets it settle.</summary>
    public void Tap(string window, string path, double settle = 0.6)
    {
        H.Host.TapObject(kWindows + window + "(Clone)/" + path);
        H.Advance(settle);
    }

    /// <summary>Opens a window by its identifier, as the game's other screens do, then lets it settle.</summary>
    public void Open(WindowPopUp window)
    {
        Windows.Open(window);
        H.Advance(0.6);
    }

    public void TapLobby(string button)
    {
        H.Host.TapObject(kLobby + "/" + button);
        H.Advance(0.6);
    }

    /// <summary>The names of the lobby window's objects, its whole tree.</summary>
    public IEnumerable<string> LobbyObjectNames() =>
        (H.Host.Runtime.Scenes.Find(kLobby) ?? throw new InvalidOperationException("No lobby window")).SelfAndDescendants().Select(o => o.Name);

    public void Dispose() => H.Dispose();
}

using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Windows;

/// <summary>
/// A window with a popup open over the dim layer, as the player sees it. Headless it checks what
/// is drawn; with VELMORA_UI_SCREENSHOT set to a PNG path (under xvfb-run) it also opens a real
/// window on the same scene and saves a screenshot of it.
/// </summary>
public sealed class PopupShowcaseTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForViews();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_popup_is_drawn_over_the_dim_layer_above_the_window_behind_it()
    {
        _rig.AddWindows((WindowPopUp.LobbyWindow, new ProbeMediator("LobbyWindowView")));
        var settings = new ProbeMediator("SettingsPopupView");
        _rig.AddPopups((WindowPopUp.SettingsPopUp, settings));
        _rig.Windows.Open(WindowPopUp.LobbyWindow);
        _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        _rig.Host.Advance(0.6);
        _rig.Renderer.Render(_rig.Runtime);

        var frame = _rig.Renderer.LastFrame!;
        int Order(string path) => frame.Items.ToList().FindIndex(i => i.Path == path);
        int lobby = Order("GameView/WindowsLayer/Lobby(Clone)");
        int dim = Order("GameView/WindowsLayer/Background(Clone)");
        int popup = Order("GameView/WindowsLayer/Settings(Clone)");
        Assert.True(lobby >= 0 && lobby < dim && dim < popup, $"draw order lobby {lobby}, dim {dim}, popup {popup}");
        Assert.Contains("Settings", _rig.Renderer.VisibleTexts);
        Assert.Contains("Lobby", _rig.Renderer.VisibleTexts);

        var path = Environment.GetEnvironmentVariable("VELMORA_UI_SCREENSHOT");
        if (string.IsNullOrEmpty(path)) return;
        using var window = new RaylibHost(new HostOptions { Frames = 20, ScreenshotPath = path }, _rig.Runtime);
        RaylibRenderer? renderer = null;
        window.WindowOpened += () => window.Renderer = renderer = new RaylibRenderer();
        window.Run();
        renderer?.Dispose();
        Assert.True(new FileInfo(path).Length > 0);
    }
}

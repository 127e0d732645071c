using Velmora.Boot.States;
using Velmora.Content;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Boot.States;

/// <summary>
/// The initialize state warms the level's popups, effects and tutorial pieces before the first screen; windows and
/// the other popups are left to their first opening.
/// </summary>
public sealed class TemplatePreloadTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Windows_wait_for_their_first_opening_and_the_listed_popups_effects_and_tutorial_pieces_stay_loaded_for_the_session()
    {
        var built = new Dictionary<string, int>();
        string[] paths = { "Windows/PreloadProbe", "Popups/LevelWin", "Effects/RectTransform/CoinGoalFlyEffect", "Tutorial/Hand" };
        foreach (var path in paths)
        {
            built[path] = 0;
            _h.Host.Runtime.Templates.Register(path, _ => built[path]++);
        }

        _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());

        Assert.Equal(0, built["Windows/PreloadProbe"]);
        Assert.True(built["Effects/RectTransform/CoinGoalFlyEffect"] >= GameInitializeState.kPreloadEffectInstances);
        var kept = _h.Entry!.Context!.Get<PrefabManager>().Used.Select(r => r.PrefabPath).ToList();
        Assert.Contains("Popups/LevelWin", kept);
        Assert.Contains("Effects/RectTransform/CoinGoalFlyEffect", kept);
        Assert.Contains("Tutorial/Hand", kept);
    }

    [Fact]
    public void A_window_first_opened_after_the_start_is_built_whole_in_the_frame_that_opens_it()
    {
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootToLobbyOnPlatform();
        var layer = _h.Entry!.Context!.Get<Velmora.UI.GameViews.GameView>().WindowsLayer;
        bool IsSettings(Velmora.Engine.Scenes.SceneObject o) => o.Name.StartsWith("Settings", StringComparison.Ordinal);
        Assert.DoesNotContain(layer.Children, IsSettings);

        _h.Entry.Context.Get<Velmora.UI.Windows.WindowManager>().Open(Velmora.UI.Windows.WindowPopUp.SettingsWindow);

        // No frame has run: the next one drawn holds the whole window, not an empty frame before it.
        var window = Assert.Single(layer.Children, IsSettings);
        Assert.True(window.ActiveInHierarchy);
        Assert.NotEmpty(window.GetComponentsInChildren<Velmora.Engine.UI.Text>());
        Assert.NotEmpty(window.GetComponentsInChildren<Velmora.Engine.UI.Image>());
    }

    [Fact]
    public void Every_listed_popup_effect_and_tutorial_piece_exists_and_the_reward_screens_have_their_close_buttons()
    {
        // Every feature the app registers, as the app registers them.
        var features = Velmora.Boot.FeatureRegistration.CreateDefault();
        _h.Features.StartManagers.AddRange(features.StartManagers);
        _h.Features.InitializeManagers.AddRange(features.InitializeManagers);
        _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());

        var listed = GameInitializeState.kPreloadPopups.Select(p => "Popups/" + p)
            .Concat(GameInitializeState.kPreloadEffects.Select(e => "Effects/RectTransform/" + e))
            .Concat(GameInitializeState.kPreloadTemplates);
        var kept = _h.Entry!.Context!.Get<PrefabManager>().Used.Select(r => r.PrefabPath).ToList();
        foreach (var path in listed)
        {
            Assert.False(_h.Lines.Any(l => l.Contains("Not found asset at path " + path, StringComparison.Ordinal)), path);
            if (!path.StartsWith("Popups/", StringComparison.Ordinal)) Assert.Contains(path, kept);
        }
        foreach (var view in new[] { "CustomerRewardCollectPopupView", "CollectRewardPopupView" })
            Assert.DoesNotContain(_h.Lines, l => l.Contains(view + " has no close button", StringComparison.Ordinal));
    }

    // The level's popups come with the restaurant feature. A composition without it (tools, most tests)
    // must not log them as missing: in a development build the first error opens the console's log page.
    [Fact]
    public void A_composition_without_the_level_s_popups_warms_nothing_and_logs_no_missing_asset()
    {
        _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());

        Assert.False(_h.Host.Runtime.Templates.Contains("Popups/LevelWin"));
        Assert.DoesNotContain(_h.Lines, l => l.Contains("Not found asset at path", StringComparison.Ordinal));
        Assert.DoesNotContain(_h.Lines, l => l.Contains("Preload of Popups/", StringComparison.Ordinal));
    }
}

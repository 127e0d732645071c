/*
 * Registers the gifts' code-built templates and gives the window manager the mediators of the
 * journey window and the daily bonus popup. TryAddToModule puts one instance among the start
 * managers; Initialize reads the injected fields, so injection has to come before it. Within
 * Initialize the templates go in first, then the mediators are created, injected and added under
 * their WindowPopUp keys.
 */
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.LiveOps.Gifts.DailyBonus;
using Velmora.LiveOps.Gifts.Journey;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Gifts;

/// <summary>Joins the daily gifts to the game: the daily bonus popup, the journey window and the bank's daily bonus tile.</summary>
public sealed class GiftsInitializationManager : Manager
{
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private IGameHost _gameHost = null!;
    [Inject] private Injector _injector = null!;

    /// <summary>Adds the manager to the game's start managers once.</summary>
    public static void TryAddToModule(FeatureList features)
    {
        if (features.StartManagers.OfType<GiftsInitializationManager>().Any()) return;
        features.StartManagers.Add(new GiftsInitializationManager());
    }

    public override void Dispose() { }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        RegisterTemplates(_gameHost.Runtime);
        var windows = new Dictionary<WindowPopUp, BaseWindowMediator> { [WindowPopUp.JourneyWindow] = new JourneyWindowMediator() };
        var popups = new Dictionary<WindowPopUp, BaseWindowMediator> { [WindowPopUp.DailyBonus] = new DailyBonusPopupMediator() };
        // The mediators are made with new, so their own [Inject] fields stay null until this pass;
        // it has to run before the window manager can open one.
        foreach (var mediator in windows.Values.Concat(popups.Values)) _injector.Inject(mediator);
        _windowManager.AddWindows(windows);
        _windowManager.AddPopups(popups);
    }

    /// <summary>The gifts' windows and HUDs built in code, each registered once.</summary>
    public static void RegisterTemplates(EngineRuntime runtime)
    {
        Template(runtime, DailyBonusPopupView.kTemplatePath, DailyBonusPopupView.Build);
        Template(runtime, JourneyWindowView.kTemplatePath, JourneyWindowView.Build);
        Template(runtime, DailyBonusPackHudView.kTemplatePath, DailyBonusPackHudView.Build);
    }

    private static void Template(EngineRuntime runtime, string path, Action<SceneObject, EngineRuntime> build)
    {
        // A path already present keeps its first builder, so calling RegisterTemplates again on
        // the same runtime changes nothing.
        if (!runtime.Templates.Contains(path)) runtime.Templates.Register(path, root => build(root, runtime));
    }
}

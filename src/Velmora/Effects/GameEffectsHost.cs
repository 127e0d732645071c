using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Effects.Scatter;
using Velmora.UI.GameViews;

namespace Velmora.Effects;

/// <summary>
/// Runs the effects requested through the game's own effect manager (the lobby, its popups and the
/// reward screens) on the game view's effects layer. A level has its own manager and module; this
/// one serves everything outside it, and like every effects module drops its effects on a state change.
/// </summary>
public sealed class GameEffectsHost : Manager
{
    [Inject] private Injector _injector = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private AudioManager _audio = null!;

    private EffectsModule? _module;
    private CurrencySpawner? _scatter;

    public EffectsModule? Module => _module;

    /// <summary>
    /// The currency burst on the effects layer, made the first time a screen asks for it and kept for the
    /// whole run (its pools with it), so bursts outlive the popup that started them.
    /// </summary>
    public CurrencySpawner? Scatter
    {
        get
        {
            if (_scatter is { } built && !built.SceneObject.IsDestroyed) return built;
            if (_gameView.Runtime is not { } runtime) return null;
            _scatter = DynamicCurrencyUI.Build(EffectsView.For(_gameView).RectTransformFactory, runtime, _audio, runtime.Preferences);
            return _scatter;
        }
    }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        if (_module != null) return;
        if (_gameView.Runtime is { } runtime) EffectTemplates.RegisterDefaults(runtime.Templates);
        _module = new EffectsModule(EffectsView.For(_gameView));
        _injector.Inject(_module);
        _module.Initialize();
    }

    public override void Dispose()
    {
        _module?.Dispose();
        _module = null;
        _scatter = null;
    }
}

using Velmora.Core.Injection;
using Velmora.Data;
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

    private EffectsModule? _module;

    public EffectsModule? Module => _module;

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
    }
}

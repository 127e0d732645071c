using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Composable;

/// <summary>A tap on the touch target puts the tool's food into the first empty cooker of its kitchen.</summary>
public class ClickInputStrategy : IInputStrategy
{
    protected readonly Kitchen _kitchen;
    protected readonly Ingredient _ingredient;
    private readonly SpriteRenderer? _target;
    private readonly ToolInput _inputManager;
    private readonly EffectManager? _effectManager;
    protected readonly GameManager _gameManager;
    private readonly HapticManager? _hapticManager;

    public ClickInputStrategy(Kitchen kitchen, Ingredient ingredient, SpriteRenderer? target, ToolInput inputManager,
        EffectManager? effectManager, GameManager gameManager, HapticManager? hapticManager)
    {
        _kitchen = kitchen;
        _ingredient = ingredient;
        _target = target;
        _inputManager = inputManager;
        _effectManager = effectManager;
        _gameManager = gameManager;
        _hapticManager = hapticManager;
    }

    public void Initialize()
    {
        if (_target != null) _inputManager.Register(_target, OnClicked);
    }

    public void Dispose()
    {
        if (_target == null) return;
        _inputManager.Unregister(_target);
        _effectManager?.Kill(_target);
    }

    /// <summary>Whether the tap may put food in at all, after the pulse and click.</summary>
    protected virtual bool Wanted() => true;

    /// <summary>Whether the click hook sounds before the cooker is looked for.</summary>
    protected virtual bool ClickFirst => false;

    private void OnClicked(Renderer renderer)
    {
        var cookers = _kitchen.Cookers;
        if (cookers == null) return;
        _effectManager?.SelectItem(renderer);
        if (ClickFirst) _gameManager.AudioStrategy?.PlayClickType();
        if (!Wanted()) return;
        int i = Array.FindIndex(cookers, c => c.IsEmpty());
        if (i < 0) return;
        if (!ClickFirst) _gameManager.AudioStrategy?.PlayClickType();
        _hapticManager?.PerformFoodVibration();
        cookers[i].AddFood(_ingredient);
    }
}

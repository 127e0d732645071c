using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Velmora.Level.Play;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// Base of the level's popup mediators: they live for the whole game and reach the level being
/// played through the restaurant's start manager, and hear their view's buttons as one input value each.
/// </summary>
public abstract class LevelPopupMediator<TView, TInput> : BaseWindowMediator<TView>
    where TView : BaseWindowView<TInput>
{
    [Inject] protected RestaurantInitializationManager _restaurant = null!;
    [Inject] protected LocalizationManager _localization = null!;

    /// <summary>The level on screen, or none between levels.</summary>
    protected RestaurantGamePlayState? Level => _restaurant.CurrentLevel;

    protected GameManager? Hub => Level?.GameManager;

    protected override void Show()
    {
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        OnShow();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        OnHide();
    }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected abstract void OnInput(TInput input, object? arg);

    /// <summary>Writes a button's caption in the player's language.</summary>
    protected void Caption(Velmora.Engine.UI.Button? button, string key, string fallback)
    {
        if (button?.SceneObject.GetComponent<Velmora.UI.Kit.KitButton>() is { } kit) kit.Text = Text(key, fallback);
    }

    /// <summary>The localized text of a key; the given English text where the language has none.</summary>
    protected string Text(string key, string fallback)
    {
        var value = _localization.Get(key);
        return string.IsNullOrEmpty(value) || value == key ? fallback : value;
    }
}

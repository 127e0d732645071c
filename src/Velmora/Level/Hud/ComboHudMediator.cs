using Velmora.Content.Localization;
using Velmora.Level.Hub;
using Velmora.UI.Links;

namespace Velmora.Level.Hud;

/// <summary>
/// Keeps the combo display in step with the level's combo rules: the run and its timer go to the
/// display's model, the fire's skin prefix comes from the player's language, and a pause stops the fire.
/// </summary>
public sealed class ComboHudMediator
{
    public const string kComboAnimationLocalizationKey = "combo_animation_prefix";
    public const string kDefaultAnimationPrefix = "english_combo X";
    public const string kTitleKey = "combo_title";
    public const string kMegaTitleKey = "combo_mega_title";

    private readonly ComboModule _combo;
    private readonly ComboHudView _view;
    private readonly GameManager _gameManager;
    private readonly UILinkManager? _links;

    public ComboHudMediator(ComboModule combo, ComboHudView view, GameManager gameManager, LocalizationManager localization, bool isLowPerformance, UILinkManager? links)
    {
        _combo = combo;
        _view = view;
        _gameManager = gameManager;
        _links = links;
        Model = new ComboHudModel
        {
            MaxComboProgress = combo.MaxComboProgress,
            MaxSecondsProgress = gameManager.Model.ComboTimer,
            IsLowPerformance = isLowPerformance,
            AnimationPrefix = Localized(localization, kComboAnimationLocalizationKey, kDefaultAnimationPrefix),
        };
        view.TitleFormat = Localized(localization, kTitleKey, view.TitleFormat);
        view.MegaTitle = Localized(localization, kMegaTitleKey, view.MegaTitle);
    }

    public ComboHudModel Model { get; }

    public void Show()
    {
        _view.Bind(Model);
        _combo.CHANGED += OnComboChanged;
        _gameManager.PAUSED += _view.Pause;
        _gameManager.GAME_END += OnGameEnd;
        _links?.Link(UILinkKey.LevelComboHud, _view);
    }

    public void Hide()
    {
        _links?.Unlink(UILinkKey.LevelComboHud);
        _combo.CHANGED -= OnComboChanged;
        _gameManager.PAUSED -= _view.Pause;
        _gameManager.GAME_END -= OnGameEnd;
        Model.CurrentComboProgress = 0;
        Model.CurrentSecondsProgress = 0f;
        Model.SetChanged();
        _view.Bind(null);
    }

    private void OnGameEnd(Velmora.Level.Models.GameEndReason reason) => Model.IsWaitingForComboEnd = true;

    private void OnComboChanged(ComboModule combo)
    {
        // A run that starts again (the timer ran out, or the dish after the mega combo) waits for its old coins to land.
        if (combo.CurrentComboProgress <= 1 && Model.CurrentComboProgress > combo.CurrentComboProgress) Model.IsWaitingForComboEnd = true;
        Model.CurrentComboProgress = combo.CurrentComboProgress;
        Model.CurrentSecondsProgress = combo.CurrentSecondsProgress;
        Model.DisplayComboCoins = combo.DisplayComboCoins;
        Model.SetChanged();
    }

    private static string Localized(LocalizationManager localization, string key, string fallback)
    {
        var value = localization.Get(key);
        return string.IsNullOrEmpty(value) || value == key ? fallback : value;
    }
}

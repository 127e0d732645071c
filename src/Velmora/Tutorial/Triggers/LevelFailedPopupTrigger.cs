using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Triggers;

/// <summary>Base of the triggers that look at the player's progress when the level-failed popup opens.</summary>
public abstract class LevelFailedPopupTrigger : TutorialTrigger
{
    [Inject] protected WindowManager _windowManager = null!;
    [Inject] protected UserManager _userManager = null!;
    [Inject] protected GameConfig _gameConfig = null!;

    protected override void Initialize() => _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;

    public override void Dispose() => _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;

    private void OnWindowOpened(WindowPopUp window)
    {
        if (window == WindowPopUp.LevelFailedPopup) OnLevelFailedPopup(_userManager.Level);
    }

    protected abstract void OnLevelFailedPopup(int level);

    /// <summary>The kitchen shop has been open since before this level.</summary>
    protected bool IsPastKitchenShop(int level) => _gameConfig.GetValue(GameParam.KitchenShopOpen) < level;

    /// <summary>Levels above this cap get no failure lessons.</summary>
    protected bool IsBelowTutorialCap(int level) => _gameConfig.GetValue(GameParam.LevelFailedTutorialMaxLevel) > level;
}

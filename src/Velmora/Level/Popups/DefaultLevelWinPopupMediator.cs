using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Models;
using Velmora.Services.Performance;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The won level's popup: counts the coins earned up, lets the coins spinner multiply them and
/// hands the player's continue to the level as a win.
/// </summary>
public sealed class DefaultLevelWinPopupMediator : LevelPopupMediator<LevelWinPopupView, LevelWinPopupView.Input>
{
    [Inject(Optional = true)] private PerformanceManager? _performance = null;
    [Inject(Optional = true)] private Velmora.Store.Deals.FlashDealManager? _flashDeals = null;

    private List<Entity> _rewards = new();
    private CoinsSpinnerMediator? _spinner;

    public override bool IsCloseBtnBehaviourActive => false;

    // Only Continue ends a won level; a tap on the dim behind the popup must not drop the result.
    public override bool IsAccessClose => false;

    public int Coins { get; private set; }

    public CoinsSpinnerMediator? Spinner => _spinner;

    public override void Initialize(object[] args)
    {
        _rewards = args.Length > 0 && args[0] is List<Entity> rewards ? rewards : new List<Entity>();
        // Every coins entity counts, whatever the map's currency.
        Coins = _rewards.Where(e => e.Id.IsEntityEqualCoins()).Sum(e => e.Count);
    }

    protected override void OnShow()
    {
        var view = _view!;
        _performance?.ProcessLevelWin(view.SceneObject);
        view.TitleText!.Value = Text("level_win_title", "Wonderful!");
        Caption(view.ContinueButton, "button_continue", "Continue");
        view.SetCoins(0);
        view.CountTo(Coins, LevelWinCoinSteps.kCountDuration);
        if (Hub is { } hub)
        {
            hub.UPDATE_COINS_AMOUNT += OnUpdateCoinsAmount;
            if (view.SpinnerContainer != null && Coins > 0) _spinner = CoinsSpinnerMediator.TryCreate(this, hub, view.SpinnerContainer);
        }
    }

    protected override void OnHide()
    {
        if (Hub is { } hub) hub.UPDATE_COINS_AMOUNT -= OnUpdateCoinsAmount;
        _spinner?.Release();
        _spinner = null;
    }

    protected override void OnInput(LevelWinPopupView.Input input, object? arg)
    {
        if (input != LevelWinPopupView.Input.Continue) return;
        var hub = Hub;
        _flashDeals?.WinLevel();
        _windowManager.Close(this);
        hub?.FireGameEndDecision(GameEndDecision.Win);
    }

    private void OnUpdateCoinsAmount(int total, bool fly, System.Numerics.Vector3 start)
    {
        Coins = total;
        _view?.CountTo(total, LevelWinCoinSteps.kCountDuration);
    }

    internal Velmora.Core.Views.IViewTemplate? SpinnerTemplate() =>
        _restaurant.Templates?.Get(CoinsSpinnerView.kTemplatePath);

    internal ILevelRewardedAds? Ads => _restaurant.Ads;
}

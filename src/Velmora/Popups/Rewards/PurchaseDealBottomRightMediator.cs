/*
 * Runs the life of the deal card in a popup's corner. TryAttach asks the deal manager whether the
 * card may be shown, injects a new mediator, builds the corner box and calls Mediate, which
 * creates the view and subscribes to the purchase event and the one-second tick. Each tick then
 * reads the deal again and either refreshes the card or disposes of it. Injection has to come
 * before Mediate, which uses the injected manager and timer.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Timing;
using Velmora.Effects.Rewards;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Store.Deals;
using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>
/// Puts the running booster deal's card into a popup's corner while that deal lasts; its tap opens
/// the deal window. The card goes as soon as the deal is bought or ends.
/// </summary>
public sealed class PurchaseDealBottomRightMediator : IDisposable
{
    [Inject] private PurchaseDealBoostersManager _dealManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private Timer _timer = null!;

    private readonly BoosterType _booster;
    private PurchaseDealBottomRightView? _view;

    public PurchaseDealBottomRightMediator(BoosterType booster) => _booster = booster;

    public PurchaseDealBottomRightView? View => _view;

    public static void RegisterTemplate(EngineRuntime runtime)
    {
        // The test lets this run on every attach while the template is registered once per
        // runtime.
        if (!runtime.Templates.Contains(PurchaseDealBoostersManager.kViewPath))
            runtime.Templates.Register(PurchaseDealBoostersManager.kViewPath, root => PurchaseDealBottomRightView.Build(root, runtime));
    }

    /// <summary>The card in the bottom-right corner of <paramref name="popup"/> when the booster's deal runs; null otherwise.</summary>
    public static PurchaseDealBottomRightMediator? TryAttach(PurchaseDealBoostersManager? deals, Injector injector, BoosterType booster, int price, SceneObject popup)
    {
        if (deals == null || !deals.CanShowHud(price, booster)) return null;
        var card = new PurchaseDealBottomRightMediator(booster);
        injector.Inject(card);
        var corner = Velmora.UI.Kit.KitAssets.Fixed(popup, "BottomRightCorner", new Vector2(0.9f, 0.13f), new Vector2(230, 250)).SceneObject;
        card.Mediate(corner);
        return card;
    }

    public void Mediate(SceneObject parent)
    {
        var runtime = parent.Runtime;
        // Leaving here happens before anything is subscribed, so View stays null and no tick
        // reaches this mediator.
        if (runtime == null) return;
        RegisterTemplate(runtime);
        _view = runtime.Templates.Instantiate(PurchaseDealBoostersManager.kViewPath, parent).GetComponent<PurchaseDealBottomRightView>();
        _view?.Button?.OnClick.AddListener(OnClick);
        _dealManager.ON_BOOSTER_DEAL_BUY += OnDealBought;
        _timer.ONE_SECOND_TICK += OnSecond;
        // Fills the card at once instead of a second later. If the deal has just ended, this call
        // disposes of the card, so TryAttach can return a mediator whose View is already null.
        OnSecond();
    }

    private void OnClick() => _windowManager.Open(new PurchaseDealBoostersArgs(_booster));

    private void OnSecond()
    {
        var deal = _dealManager.TryToCreateActualPurchaseDealBooster(_booster, int.MaxValue);
        // The pattern also rejects null, so a missing deal, a state other than Active and an end
        // time equal to now all remove the card.
        if (deal is not { State: PurchaseDealBoostersDataState.Active } || deal.EndTime <= _dateTimeManager.Now())
        {
            Dispose();
            return;
        }
        _view?.Show(RewardIcons.PathOf(_booster.ToEntity()), deal.EndTime - _dateTimeManager.Now());
    }

    private void OnDealBought(BoosterType type)
    {
        // The event reports purchases of other boosters too; those leave this card up.
        if (type == _booster) Dispose();
    }

    public void Dispose()
    {
        // Unsubscribing comes before the view test, so it happens even when no view was found. A
        // second call finds _view null and stops there.
        _dealManager.ON_BOOSTER_DEAL_BUY -= OnDealBought;
        _timer.ONE_SECOND_TICK -= OnSecond;
        if (_view == null) return;
        // The corner box made by TryAttach goes together with the card; under a parent of another
        // name only the card itself is destroyed, so the caller's object survives.
        _view.Button?.OnClick.RemoveListener(OnClick);
        (_view.SceneObject.Parent?.Name == "BottomRightCorner" ? _view.SceneObject.Parent : _view.SceneObject).Destroy();
        _view = null;
    }
}

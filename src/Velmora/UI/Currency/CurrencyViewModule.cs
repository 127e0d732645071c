using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.UI.Currency;

/// <summary>
/// A popup's coin counter: registered as the counter coins fly to while the popup shows, it
/// follows the player's coins and opens the bank when tapped (after the popup's own action, if any).
/// </summary>
public sealed class CurrencyViewModule : Module<KitCurrencyPill>, ICurrencyView
{
    private readonly CurrencyViewManager _currencyViews;
    private readonly StorageManager _storage;
    private readonly WindowManager _windowManager;
    private readonly List<Button> _hooked = new();
    private int _id = -1;
    private bool _openBankWithNavbar;
    private Action? _preBankOpenActions;

    public CurrencyViewModule(KitCurrencyPill view, CurrencyViewManager currencyViews, StorageManager storage, WindowManager windowManager) : base(view)
    {
        _currencyViews = currencyViews;
        _storage = storage;
        _windowManager = windowManager;
    }

    /// <summary>The registration in the counters' stack; -1 while not registered.</summary>
    public int Id => _id;

    public bool OpenBankWithNavbar => _openBankWithNavbar;

    public void SetOpenBankWithNavbar(bool value) => _openBankWithNavbar = value;

    public void SetPreOpenBankAction(Action action) => _preBankOpenActions = action;

    public bool IsCoinsAnimation { get; set; }

    public Vector3 FlyDestination => _view.Transform.Position;

    public void AcquiringCoinsWithAnimation(AudioManager? audioManager) => Refresh();

    public override void Initialize()
    {
        if (_id >= 0) return;
        _id = _currencyViews.AddCurrencyView(this);
        _storage.ENTITY_CHANGED += OnEntityChanged;
        // The whole pill and its plus both open the bank.
        foreach (var button in new[] { _view.SceneObject.GetComponent<Button>(), _view.Plus })
            if (button != null)
            {
                button.OnClick.AddListener(OnClick);
                _hooked.Add(button);
            }
        Refresh();
    }

    public override void Dispose()
    {
        if (_id < 0) return;
        _currencyViews.RemoveCurrencyView(_id);
        _id = -1;
        _storage.ENTITY_CHANGED -= OnEntityChanged;
        foreach (var button in _hooked) button.OnClick.RemoveListener(OnClick);
        _hooked.Clear();
    }

    private void OnEntityChanged(EntityType type)
    {
        if (type == EntityType.CoinsUSA) Refresh();
    }

    private void Refresh() => _view.SetAmount(_storage.GetCoins(EntityType.CoinsUSA));

    /// <summary>The counter was tapped: the popup's action first, then the bank.</summary>
    public void OnClick()
    {
        _preBankOpenActions?.Invoke();
        _windowManager.Open(new BankPopupArgs(IsFromLobby: false));
    }
}

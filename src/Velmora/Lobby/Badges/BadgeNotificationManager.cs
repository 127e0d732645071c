using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Badges;

/// <summary>
/// Decides the lobby's badges: whether a customer unlocked on the player's level is still unseen (the
/// customers button's badge and the after-win customers window), and how many kitchen upgrades the shop
/// recommends (the kitchen tab's badge).
/// </summary>
public sealed class BadgeNotificationManager : Manager
{
    /// <summary>Levels back from the player's level whose customers one press on the customers button marks as seen.</summary>
    public const int kMarkedLevels = 5;

    [Inject] private DataManager _dataManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private ShopManager _shopManager = null!;
    [Inject] private CustomerManager _customerManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private WindowManager _windowManager = null!;

    private List<CustomerType> _viewedCustomers = new();
    private bool _customersIsWatched;
    private GameConfig? _config;

    public IReadOnlyList<CustomerType> ViewedCustomers => _viewedCustomers;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _config = gameConfig;
        _viewedCustomers = _dataManager.Load<List<CustomerType>>(DataType.ViewedCustomers) ?? new();
        _gameStateManager.CHANGE_STATE += OnChangeState;
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpen;
    }

    public override void Dispose()
    {
        if (_gameStateManager != null) _gameStateManager.CHANGE_STATE -= OnChangeState;
        if (_windowManager != null) _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpen;
    }

    private void OnWindowOpen(WindowPopUp window)
    {
        if (window == WindowPopUp.CustomersWindow) _customersIsWatched = true;
    }

    private void OnChangeState(GameState state) => _customersIsWatched = false;

    private IEnumerable<CustomerInfo> Customers => _config?.Customers ?? [];

    /// <summary>A customer opens on exactly the player's level, is not owned and has not been seen.</summary>
    public bool HasNewCustomers()
    {
        if (_customersIsWatched) return false;
        int level = _userManager.Level;
        return Customers.Any(c => c.CustomerOpenLevel <= level && level < c.CustomerOpenLevel + 1
            && !_customerManager.GetBoughtCustomer(c.Type) && !_viewedCustomers.Contains(c.Type));
    }

    /// <summary>Marks as seen every customer opened within the last five levels, owned or not.</summary>
    public void MarkAllCustomers()
    {
        int level = _userManager.Level;
        bool added = false;
        foreach (var customer in Customers)
        {
            if (customer.CustomerOpenLevel > level || level >= customer.CustomerOpenLevel + kMarkedLevels) continue;
            if (_viewedCustomers.Contains(customer.Type)) continue;
            _viewedCustomers.Add(customer.Type);
            added = true;
        }
        if (added) Save();
    }

    public bool IsShopRecommends(LevelRow level) => _shopManager.IsRecommendedShowed(level.Type);

    public int RecommendedUpgradesCount(LevelRow level) => _shopManager.RecommendedUpgradesCount(level.Type);

    public void Save() => _dataManager.Save(DataType.ViewedCustomers, _viewedCustomers);
}

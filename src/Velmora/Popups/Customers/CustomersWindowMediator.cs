/*
 * Runs the customers window. Show subscribes to the view, the customer manager and the storage,
 * then builds a model from the economy table and gives it to the view with the coin balance.
 * Presses arrive in OnInput, which buys, selects or opens and closes windows. Changes come back as
 * events: CUSTOMERS_CHANGED updates one row, ENTITY_CHANGED rewrites the texts and coins. The rows
 * hold the same CustomerModel objects as the model, so a changed flag shows only after a Refresh.
 */
using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Popups.Avatar;
using Velmora.Popups.Info;
using Velmora.Popups.Rewards;
using Velmora.Services.RemoteConfig;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Popups.Customers;

/// <summary>
/// The collection of customer characters: lists every buyable customer by open level, buys one for
/// coins (then shows it in the reward popup and selects it) and toggles which owned ones visit the levels.
/// </summary>
public sealed class CustomersWindowMediator : BaseWindowMediator<CustomersWindowView>
{
    /// <summary>
    /// The placeholder takes the enum name: YoungGirl gives Sprites/Customers/YoungGirl/Idle.
    /// </summary>
    public const string kIconPath = "Sprites/Customers/{0}/Idle";

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private CustomerManager _customerManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private IEconomyTables _tables = null!;
    [Inject] private IGameHost _host = null!;
    [Inject] private RemoteConfigManager _remoteConfig = null!;

    public CustomersWindowModel? Model { get; private set; }

    public static string IconOf(CustomerType type) => string.Format(CultureInfo.InvariantCulture, kIconPath, type);

    protected override void Show()
    {
        // Without a view nothing is subscribed and Model stays null, so SetFreeFirstCustomer and
        // SelectCustomer do nothing.
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        _customerManager.CUSTOMERS_CHANGED += OnCustomersChanged;
        _storageManager.ENTITY_CHANGED += OnEntityChanged;
        // Has to be set before SetModel, which names the rows while binding them. YoungGirl looks
        // up the key customer_YoungGirl_name.
        _view.NameOf = m => _localization.Get("customer_" + m.Type + "_name");
        Model = CreateModel();
        _view.SetModel(Model, Coins);
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _customerManager.CUSTOMERS_CHANGED -= OnCustomersChanged;
        _storageManager.ENTITY_CHANGED -= OnEntityChanged;
        Model = null;
    }

    /// <summary>
    /// Read from the storage at each use, so the view gets the current balance and not the one at
    /// opening.
    /// </summary>
    private int Coins => _storageManager.GetCoins(EntityType.CoinsUSA);

    public CustomersWindowModel CreateModel()
    {
        // The remote record decides when the collection opens; without one its defaults apply.
        int customersLevel = _remoteConfig.GetCustomersAndProfileRemoteConfig().CustomersFeatureLevelUnlock;
        int level = _userManager.Level;
        // The premium pass owns every customer, so none of them waits for a level.
        bool permanent = _customerManager.HasPermanentCustomersUnlock;
        // IsUnlocked opens the list as a whole: with a feature level of 5, a player at level 4
        // gets the lock panel unless the permanent unlock is held.
        var model = new CustomersWindowModel
        {
            Title = _localization.Get("customer_title"),
            IsUnlocked = permanent || level >= customersLevel,
            LockTitle = _localization.Get("customers_lock_title"),
            UnlockLevelTitle = string.Format(CultureInfo.InvariantCulture, _localization.Get("customers_unlock_level"), customersLevel),
            BackText = _localization.Get("customers_back"),
            LevelText = _localization.Get("level"),
            PlayerLevel = level,
        };
        foreach (var row in _tables.Customers)
        {
            // Leaves out customers with a price below 1 and those whose idle sprite cannot be
            // loaded.
            if (row.Price < 1 || !_host.Runtime.Resources.TryLoadSprite(IconOf(row.Type), out _)) continue;
            // Without the permanent unlock both levels must be reached: with an open level of 3
            // and a feature level of 5, the customer is unavailable at level 4 and available at
            // level 5.
            model.Customers.Add(new CustomerModel(row)
            {
                IsBought = _customerManager.GetBoughtCustomer(row.Type),
                IsSelected = _customerManager.IsCustomerSelected(row.Type),
                IsAvailable = permanent || (level >= row.CustomerOpenLevel && level >= customersLevel),
                CustomerOpenLevel = row.CustomerOpenLevel,
            });
        }
        return model;
    }

    /// <summary>
    /// The tutorial's offer: the young girl's row shows a free button instead of its price; while she is
    /// still locked or already taken, the first customer the player can take gets it, so the offer is one to take.
    /// </summary>
    public void SetFreeFirstCustomer()
    {
        // These are in table order, not in the level order the view shows, so the fallback takes
        // the first match of the table. A null Model gives a null girl and ends the method.
        var customers = Model?.Customers;
        var girl = customers?.FirstOrDefault(c => c.Type == CustomerType.YoungGirl && c.IsAvailable && !c.IsBought)
            ?? customers?.FirstOrDefault(c => c.IsAvailable && !c.IsBought);
        if (girl == null) return;
        // Changes only which button the row shows; the zero price is applied in OnInput when the
        // free button is pressed.
        girl.IsFreeButton = true;
        _view?.RowOf(girl)?.Refresh();
    }

    /// <summary>Buys a customer for <paramref name="price"/> coins; with too few coins the bank opens and nothing changes.</summary>
    public bool BuyCustomer(CustomerModel model, int price)
    {
        // Sent before payment, so an attempt that ends at the bank sends it too, while the item
        // action below is sent only after the coins are spent.
        _analyticManager.FireItemSnapshot(Velmora.Services.Analytics.AnalyticItemEventType.Purchase_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.CUSTOMERS_BANK);
        // Payment comes before any grant, so a refusal leaves the customer and the entities as
        // they were. The free button comes through here as well, with a price of 0.
        if (!_storageManager.SpendCoins(EntityType.CoinsUSA, price))
        {
            _windowManager.Open(new BankPopupArgs(IsFromLobby: false));
            return false;
        }
        if (price > 0) _analyticManager.EventCoinsSpent("customer_buy", price);
        // IsBought is not set in this method; the row's model takes it from the manager in
        // OnCustomersChanged.
        _customerManager.UpdateCustomer(model.Type);
        var entity = new Entity(model.Type.ToEntity(), 1);
        _storageManager.ImmediateAddEntities(new[] { entity });
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Purchase_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.CUSTOMERS_BANK);
        _windowManager.Open(new CustomerRewardArgs([entity]));
        // This is a toggle, so it selects the new customer only if it was not selected before.
        SelectCustomer(model);
        return true;
    }

    /// <summary>Toggles an owned customer in or out of the visiting selection; default customers always visit.</summary>
    public void SelectCustomer(CustomerModel model)
    {
        var row = _tables.Customers.FirstOrDefault(r => r.Type == model.Type);
        // Customers priced below 1 cannot be toggled, and neither can any customer while the
        // window has no model.
        if (row == null || row.Price < 1 || Model == null) return;
        _customerManager.ToggleCustomerSelection(model.Type);
        var selected = _customerManager.GetSelectedCustomers();
        // Every flag is read again, not just the toggled one, so whatever else the manager changed
        // in the selection shows too.
        foreach (var customer in Model.Customers) customer.IsSelected = selected.Contains(customer.Type);
        _view?.RefreshRows();
    }

    private void OnInput(CustomerInput input, object? arg)
    {
        // Null when the input carries no customer; the when guards then let a row input pass
        // without effect.
        var customer = arg as CustomerModel;
        switch (input)
        {
            case CustomerInput.InfoPanelClicked: _windowManager.Open<CustomersInfoPopupMediator>(); break;
            case CustomerInput.SelectCustomerClicked when customer != null: SelectCustomer(customer); break;
            case CustomerInput.BuyCustomerClicked when customer != null: BuyCustomer(customer, customer.Price); break;
            case CustomerInput.FreeCustomerClicked when customer != null:
                BuyCustomer(customer, 0);
                // Cleared only after the purchase, so a refresh during it still saw the flag set;
                // hence the extra Refresh here.
                customer.IsFreeButton = false;
                _view?.RowOf(customer)?.Refresh();
                break;
            case CustomerInput.FameBucksBankClicked: _windowManager.Open(WindowPopUp.FameBucksBankPopup); break;
            case CustomerInput.ProfileButtonClicked: _windowManager.Open<AvatarPopupMediator>(); break;
            case CustomerInput.BackButtonClicked: _windowManager.Close(WindowPopUp.CustomersWindow); break;
            case CustomerInput.CurrencyButtonClicked: _windowManager.Open(new BankPopupArgs(IsFromLobby: false)); break;
        }
    }

    private void OnCustomersChanged(CustomerType type)
    {
        // A type that is not listed, such as one priced below 1, has no model and is ignored.
        var customer = Model?.Customers.FirstOrDefault(c => c.Type == type);
        if (customer == null) return;
        customer.IsBought = _customerManager.GetBoughtCustomer(type);
        _view?.RowOf(customer)?.Refresh();
    }

    private void OnEntityChanged(EntityType type)
    {
        // The type is not checked: a change to any entity rewrites the texts and the coin amount,
        // but leaves the rows alone.
        if (Model != null) _view?.WriteTexts(Model, Coins);
    }
}

using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.UI.Windows;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// The kitchen shop of one restaurant: builds its cards from the shop tables, buys one upgrade level
/// per tap at the shown price (the bank opens when coins are short) and, opened from the level start,
/// offers play.
/// </summary>
public sealed class ShopWindowMediator : BaseWindowMediator<ShopWindowView>
{
    public const string kTitle = "kitchen_title";

    [Inject] private ShopManager _shopManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private IEconomyTables _tables = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private StartGameProvider _startGameProvider = null!;

    private RestaurantType _restaurant = RestaurantType.None;
    private ShopWindowOpenType _openType = ShopWindowOpenType.WithNavBar;
    private ShopModel? _model;

    public ShopModel? Model => _model;

    public ShopWindowOpenType OpenType => _openType;

    /// <summary>Whether any upgrade was bought during this opening.</summary>
    public bool IsUpgradeBought { get; private set; }

    public override void Initialize(object[] args)
    {
        _restaurant = args.Length > 0 && args[0] is RestaurantType r ? r : RestaurantType.None;
        _openType = args.Length > 1 && args[1] is ShopWindowOpenType t ? t : ShopWindowOpenType.WithNavBar;
    }

    protected override void Show()
    {
        if (_view == null) return;
        if (_restaurant == RestaurantType.None) _restaurant = _userManager.LevelInfo.Type;
        IsUpgradeBought = false;
        _model = new ShopModel(_shopManager, _userManager, _storageManager, _tables, _gameConfig, _restaurant);
        if (_view.TitleLabel != null) _view.TitleLabel.Value = "Kitchen";
        _view.BuildCards(_model.Items, c => Spaced(c.Type.ToString().Replace(_restaurant.ToString(), "")));
        _view.SetBottom(_openType == ShopWindowOpenType.WithPlayBtn ? "Play" : "Back", true);
        _view.SetCoins(_model.Coins);
        _view.INPUT_RECEIVED += OnInputReceived;
        _storageManager.ENTITY_CHANGED += OnEntityChanged;
        if (_model.Items.Count == 0) Log.Warning(Channel.Window, "The kitchen shop of " + _restaurant + " has no tools");
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInputReceived;
        _storageManager.ENTITY_CHANGED -= OnEntityChanged;
    }

    private void OnEntityChanged(EntityType type)
    {
        if (_model != null) _view?.SetCoins(_model.Coins);
    }

    private static string Spaced(string name)
    {
        var spaced = System.Text.RegularExpressions.Regex.Replace(name, "(?<=[a-z])(?=[A-Z])", " ").Trim();
        return spaced.Length == 0 ? name : spaced;
    }

    private void OnInputReceived(ShopInput input, object? arg)
    {
        switch (input)
        {
            case ShopInput.UpgradeClicked when arg is ShopCardModel card: Upgrade(card); break;
            case ShopInput.Play:
                _windowManager.Close(this);
                if (_openType == ShopWindowOpenType.WithPlayBtn) _startGameProvider.FireGameStart();
                break;
        }
    }

    /// <summary>Buys the next level of the card's tools; opens the bank when the coins are short.</summary>
    public bool Upgrade(ShopCardModel card)
    {
        if (_model == null || !card.IsUnlock || card.IsMaxLevel) return false;
        if (!_model.TryUpgrade(card))
        {
            if (_storageManager.GetCoins(EntityType.CoinsUSA) < card.EffectiveUpgradePrice) OpenBank();
            return false;
        }
        IsUpgradeBought = true;
        Log.Info(Channel.Window, "Kitchen upgrade " + card.Type + " to level " + (card.Item.Level + 1));
        _audioManager.PlaySound(SoundType.KitchenShopUpgrade);
        _view?.Refresh();
        return true;
    }

    private void OpenBank()
    {
        if (_openType == ShopWindowOpenType.WithNavBar)
        {
            _windowManager.Close(this);
            _windowManager.Open(WindowPopUp.BankPopUp, true);
        }
        else _windowManager.Open(WindowPopUp.BankPopUp, false);
    }
}

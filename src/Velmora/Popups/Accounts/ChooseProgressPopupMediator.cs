/*
 * Loads the signed-in account's saved progress and puts it beside the device's in one model for
 * the view. Initialize must run before Show, which needs the keys it stores. From Show the path is
 * an optional database sign-in, the account record, the user record that account names, then
 * InitializeView; a load that fails or finds nothing goes to InitializeView early, without server
 * data. Hide detaches whatever is still pending. The player's choice arrives in OnInputReceived,
 * which opens the confirmation or signs out.
 */
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Popups.Login;
using Velmora.Services.Login;
using Velmora.UI.Windows;

namespace Velmora.Popups.Accounts;

/// <summary>
/// After a sign-in: reads the account's record from the database and shows it beside the device's, so
/// the player picks which progress to keep; the pick is confirmed in its own popup. Nothing is changed
/// here: backing out signs out again and leaves both records as they were.
/// </summary>
public sealed class ChooseProgressPopupMediator : BaseWindowMediator<ChooseProgressSourcePopupView>, IOpensWith<ChooseProgressSourceArgs>
{
    public const string kLocalizationTitle = "confirm_progress_title";
    public const string kLocalizationKeyServer = "server";
    public const string kLocalizationKeyLocal = "local";
    public const string kLocalizationKeyLevel = "level";
    public const string kLocalizationLastUpdate = "last_update";
    /// <summary>
    /// Coins shown on the server side when its storage slot is missing or lists no items; the gems
    /// are 0 then.
    /// </summary>
    public const int kEmptyInventoryCoins = 100;

    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private LoginManager _loginManager = null!;
    [Inject] private PlayerProfileManager _playerProfileManager = null!;

    private string _serverAuthKey = "";
    private string _providerKey = "";
    private ChooseProgressSourcePopupModel? _model;
    private DataManager.Account? _serverAccount;
    private DataManager.User? _serverUser;
    /// <summary>
    /// Each proxy is held only while its load is pending, so that Hide can unsubscribe from it.
    /// </summary>
    private DataProxy? _loadAccountProxy;
    private DataProxy? _loadUserProxy;
    private LoginAppType _loginAppType;
    private string _name = "";
    /// <summary>
    /// Cleared in Initialize and set in OnUserLoaded; while false, CreateModel ignores the server
    /// user altogether.
    /// </summary>
    private bool _hasServerData;
    // Each opening counts up, so the end of a database sign-in started by an earlier opening is ignored.
    private int _opening;

    /// <summary>
    /// The way out is the Back input, which signs out before it closes the window.
    /// </summary>
    public override bool IsCloseBtnBehaviourActive => false;

    public ChooseProgressSourcePopupModel? Model => _model;

    /// <summary>The key the account's nodes are under: the database identity's, or the provider's without a database.</summary>
    public string AccountKey => _serverAuthKey;

    public void Initialize(ChooseProgressSourceArgs args)
    {
        _providerKey = args.Key;
        // Starts as the provider's key and is replaced only when the database sign-in returns a
        // key of its own.
        _serverAuthKey = args.Key;
        _loginAppType = args.App;
        _name = args.Name;
        _hasServerData = false;
    }

    protected override void Show()
    {
        if (_view != null) _view.INPUT_RECEIVED += OnInputReceived;
        _serverAccount = null;
        _serverUser = null;
        // The local copy travels with the sign-in. If opening 1 is still waiting when the popup is
        // closed and shown again, _opening is 2, and the first sign-in stops at the comparison.
        int opening = ++_opening;
        Log.Info(Channel.Core, string.Format("[ChooseProgress] Loading account for authKey: {0}, loginType: {1}", DataManager.MaskKey(_providerKey), _loginAppType));
        // Runs ahead of the loads because CreateModel later reads the device's coins and gems from
        // this manager.
        _storageManager.Initialize(_config);
        // The task is not awaited, so Show returns at once and the view receives its model only
        // when the loads end.
        if (_dataManager.HasDatabase) _ = SignInThenLoadAsync(opening);
        else LoadAccount();
    }

    // The database only lets the signed-in identity read its account, so the provider's account signs it in first.
    private async Task SignInThenLoadAsync(int opening)
    {
        string? key = await _dataManager.SignInDatabaseAsync(_loginAppType, _providerKey, _name);
        // The counter catches a popup that was closed and shown again; IsShowed catches one that
        // was closed and stayed closed.
        if (opening != _opening || !IsShowed) return;
        if (key != null) _serverAuthKey = key;
        else Log.Warning(Channel.Core, "[ChooseProgress] The database sign-in failed, the account's record cannot be read");
        // Also reached after a failed sign-in, with the provider's key still in place, so the view
        // is filled through the same path.
        LoadAccount();
    }

    private void LoadAccount()
    {
        _loadAccountProxy = _dataManager.LoadAccount(_serverAuthKey);
        _loadAccountProxy.SUCCESS += OnAccountLoaded;
    }

    protected override void Hide()
    {
        if (_view != null)
        {
            _view.Model = null;
            _view.INPUT_RECEIVED -= OnInputReceived;
        }
        _serverAccount = null;
        _serverUser = null;
        // A load that ends after closing must not build a model for a hidden popup.
        if (_loadAccountProxy != null) _loadAccountProxy.SUCCESS -= OnAccountLoaded;
        if (_loadUserProxy != null) _loadUserProxy.SUCCESS -= OnUserLoaded;
        _loadAccountProxy = null;
        _loadUserProxy = null;
        _model = null;
    }

    private void OnAccountLoaded(bool success)
    {
        // The proxy is kept in a local because the field is cleared before the data is read.
        var proxy = _loadAccountProxy;
        if (proxy != null) proxy.SUCCESS -= OnAccountLoaded;
        _loadAccountProxy = null;
        Log.Info(Channel.Core, string.Format("[ChooseProgress] Account loaded. Success: {0}, loginType: {1}", success, _loginAppType));
        if (!success || proxy == null)
        {
            Log.Info(Channel.Core, "[ChooseProgress] Account load failed, initializing view without server data");
            InitializeView();
            return;
        }
        _serverAccount = proxy.TryToGetData<DataManager.Account>(out bool exists);
        Log.Info(Channel.Core, string.Format("[ChooseProgress] Account exists: {0}, UserId: {1}", exists, _serverAccount?.UserId ?? "null"));
        // The account record only points to the progress: its UserId is the key of the user record
        // loaded next.
        if (exists && _serverAccount?.UserId is { } userId)
        {
            _loadUserProxy = _dataManager.LoadUser(userId);
            _loadUserProxy.SUCCESS += OnUserLoaded;
            return;
        }
        Log.Info(Channel.Core, "[ChooseProgress] Account not found, initializing view without server data");
        InitializeView();
    }

    private void OnUserLoaded(bool success)
    {
        var proxy = _loadUserProxy;
        if (proxy != null) proxy.SUCCESS -= OnUserLoaded;
        _loadUserProxy = null;
        Log.Info(Channel.Core, string.Format("[ChooseProgress] User loaded. Success: {0}, hasServerData: {1}", success, _hasServerData));
        if (success && proxy != null)
        {
            _serverUser = proxy.TryToGetData<DataManager.User>(out bool exists);
            _hasServerData = exists && _serverUser != null;
            Log.Info(Channel.Core, string.Format("[ChooseProgress] User data loaded. HasServerData: {0}", _hasServerData));
        }
        // Reached on failure too; _hasServerData is then still false and the device's side is
        // shown with server defaults.
        InitializeView();
    }

    private void InitializeView()
    {
        // The model is stored even without a view, so Model is available either way. SetChanged
        // comes last, once the view holds the model.
        _model = CreateModel();
        if (_view == null) return;
        _view.Model = _model;
        _model.SetChanged();
    }

    private ChooseProgressSourcePopupModel CreateModel()
    {
        // With null here every Slot call below returns null, which leads to the default values.
        DataManager.User? server = _hasServerData ? _serverUser : null;
        string? storageText = Slot(server, DataType.Storage);
        // A missing slot, a record that deserializes to null and a null item list all become an
        // empty list.
        var items = storageText != null ? DataManager.Deserialize<StorageData>(storageText)?.StorageItems ?? new List<Entity>() : new List<Entity>();
        PlayerModel? serverPlayer = Slot(server, DataType.Player) is { } playerText ? DataManager.Deserialize<PlayerModel>(playerText) : null;
        string? serverAvatar = null;
        int serverCoins = kEmptyInventoryCoins, serverGems = 0;
        // With no items the server side shows 100 coins, 0 gems and the default avatar. With
        // items, a missing entry counts as 0: a list holding only 5 gems shows 0 coins and 5 gems.
        // The server's avatar is also taken only in this branch.
        if (items.Count > 0)
        {
            serverGems = items.FirstOrDefault(e => e.Id == EntityType.Gems)?.Count ?? 0;
            serverCoins = items.FirstOrDefault(e => e.Id == EntityType.CoinsUSA)?.Count ?? 0;
            if (serverPlayer?.PlayerAvatar is { Length: > 0 } avatar)
            {
                Log.Info(Channel.Core, "[Sync] loading Sprite " + avatar);
                serverAvatar = avatar;
                Log.Info(Channel.Core, string.Format("[Sync] loaded one: {0}", serverAvatar));
            }
        }
        // Missing or unreadable text leaves the index at 0, shown as level 1; "12" is shown as
        // level 13.
        int.TryParse(Slot(server, DataType.Level) ?? "0", out int serverIndex);
        // The saved player name is used only when the storage slot is present too; otherwise the
        // name from the sign-in stands.
        string accountName = server != null && storageText != null ? serverPlayer?.PlayerName ?? _name : _name;
        return new ChooseProgressSourcePopupModel
        {
            LocalizedTitle = _localizationManager.Get(kLocalizationTitle),
            LocalizedServer = _localizationManager.Get(kLocalizationKeyServer),
            LocalizedDevice = _localizationManager.Get(kLocalizationKeyLocal),
            LocalizedLevel = _localizationManager.Get(kLocalizationKeyLevel),
            LocalizedLastUpdate = _localizationManager.Get(kLocalizationLastUpdate),
            HasServerData = _hasServerData,
            // A level's number is its index plus one, as the player's own level is counted.
            ServerData = new StoredPlayerData
            {
                Level = server != null ? serverIndex + 1 : 1,
                Coins = serverCoins,
                Gems = serverGems,
                Avatar = serverAvatar ?? PlayerProfileManager.kDefaultAvatar,
                LastUpdate = server?.LastUpdatedTime ?? default,
            },
            DeviceData = new StoredPlayerData
            {
                Level = _userManager.Level,
                Coins = _storageManager.GetEntityCount(EntityType.CoinsUSA),
                Gems = _storageManager.Gems,
                Avatar = _playerProfileManager.GetIconName() is { Length: > 0 } icon ? icon : PlayerProfileManager.kDefaultAvatar,
                LastUpdate = _dataManager.CurrentUser.LastUpdatedTime,
            },
            AccountName = accountName,
            DeviceName = _playerProfileManager.GetPlayerName() ?? "",
            IsLoading = false,
        };
    }

    /// <summary>
    /// Returns null for a missing user, a missing array, an empty entry or an array too short for
    /// the type: with two entries, a type of value 2 gives null instead of an index error.
    /// </summary>
    private static string? Slot(DataManager.User? user, DataType type) =>
        user?.Datas is { } datas && (int)type < datas.Length && !string.IsNullOrEmpty(datas[(int)type]) ? datas[(int)type] : null;

    private void OnInputReceived(ChooseProgressSourcePopupInputs input, object? arg)
    {
        // An exception is logged here and does not reach the view that raised the event.
        try
        {
            switch (input)
            {
                case ChooseProgressSourcePopupInputs.Back:
                    // Only these two sign-ins are ended through the login manager; the database
                    // sign-out below runs for every type.
                    if (_loginAppType is LoginAppType.Facebook or LoginAppType.Google) _loginManager.Logout(_loginAppType);
                    _dataManager.SignOutDatabase();
                    _windowManager.Close(this);
                    break;
                case ChooseProgressSourcePopupInputs.Server:
                    // The flag tells the confirmation which side was picked: true for the server,
                    // false for the device. Both carry the same account key, and this popup is not
                    // closed here. The server's user is null when no record was loaded.
                    _windowManager.Open(new ConfirmProgressSourceArgs(true, _serverAuthKey, _serverUser, _loginAppType));
                    break;
                case ChooseProgressSourcePopupInputs.Device:
                    _windowManager.Open(new ConfirmProgressSourceArgs(false, _serverAuthKey, _dataManager.CurrentUser, _loginAppType));
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
    }
}

/*
 * Loads the inventory and the pending rewards, answers how much of a kind is held, and owns
 * SetModel, through which counts are written. Initialize needs the managers it uses to be in
 * place: it loads, builds the chest tables, gives a new player the start currency, fills
 * CurrencyModel and only then trims limited boosters. CurrencyModel is a copy for the counters,
 * refreshed after changes and on each game state change; the stored list is what decides. Dispose
 * detaches from the state events.
 */
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Data.Save;
using Velmora.Data.Timing;

namespace Velmora.Data.Economy;

/// <summary>
/// The player's inventory: one count per entity kind. Every grant, purchase and spend goes
/// through here; spending is all or nothing. Also keeps the pending-reward list that protects
/// rewards shown in a popup when the game stops before the popup closes.
/// </summary>
public partial class StorageManager : Manager
{
    /// <summary>
    /// Applied at each grant of a limited booster and again at start to those still active.
    /// </summary>
    public const int kLimitedBoosterMaxMinutes = 30;

    [Inject] protected DataManager _dataManager = null!;
    [Inject] protected DateTimeManager _dateTimeManager = null!;
    [Inject] protected IEconomyTables _tables = null!;
    [Inject] protected UserManager _userManager = null!;
    [Inject] protected LivesManager _livesManager = null!;
    [Inject] protected GameStateManager _gameStateManager = null!;
    [Inject] protected ActionManager _actionManager = null!;
    [Inject] protected IWindowService _windowManager = null!;
    [Inject] protected ICoinsAnimation _currencyViewManager = null!;

    protected GameConfig? _gameConfig;
    protected StorageData _storageData = new() { StorageItems = new List<Entity>() };
    /// <summary>
    /// Entries are matched by object identity when removed, so the same Entity objects must be
    /// passed to begin and revert a transaction.
    /// </summary>
    protected List<Entity> _transactionItems = new();
    private readonly CurrencyModel _currencyModel = new();
    private bool _suppressCurrencyViewNotification;

    public StorageManager()
    {
    }

    public StorageManager(DataManager dataManager, DateTimeManager dateTimeManager, IEconomyTables tables)
    {
        _dataManager = dataManager;
        _dateTimeManager = dateTimeManager;
        _tables = tables;
    }

    public event Action<EntityType>? ENTITY_CHANGED;

    public event Action<EntityType, int>? ENTITY_CHANGED_WITH_DELTA;

    /// <summary>Raised with each reward-popup action queued by <see cref="ShowEntities"/> and <see cref="ShowEntitiesAsGift"/>.</summary>
    public event Action<ActionBase>? ADD_IN_SESSION;

    public event Action<int>? SPENT_COINS;

    public CurrencyModel CurrencyModel => _currencyModel;

    public int Gems => GetEntityCount(EntityType.Gems);

    public int FameBucks => GetEntityCount(EntityType.FameBucks);

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _gameConfig = gameConfig;
        _storageData = _dataManager.Load<StorageData>(DataType.Storage, out bool storageFound);
        _transactionItems = _dataManager.Load<List<Entity>>(DataType.Transactions);
        BuildChestTables();
        // Only missing data brings the start currency. A stored but empty list is left alone, so a
        // player who has nothing is not paid again.
        if (!storageFound || _storageData.StorageItems == null)
        {
            // The list is new but its Entity objects are shared with the table. That holds because
            // SetModel replaces entries and does not alter their Count.
            _storageData.StorageItems = new List<Entity>(_tables.StartCurrency);
            SaveStorage();
        }
        UpdateCurrencyModel();
        _gameStateManager.CHANGE_STATE += OnChangeState;
        // Comes after loading because it reads stored expiry times and may write and save new
        // ones.
        LimitLimitedBoosters();
    }

    public override void Dispose()
    {
        _chestNumberToLevelsMap.Clear();
        _indexToChestNumberMap.Clear();
        // The null test lets an instance built without a state manager be disposed.
        if (_gameStateManager != null) _gameStateManager.CHANGE_STATE -= OnChangeState;
    }

    /// <summary>The screens just changed, so the counters follow the inventory.</summary>
    private void OnChangeState(GameState state) => UpdateCurrencyModel();

    /// <summary>
    /// A kind without an entry counts as 0. For limited boosters the number is the encoded expiry,
    /// not an amount, so it must go through LimitedBoostersHelper.
    /// </summary>
    public int GetEntityCount(EntityType id)
    {
        List<Entity>? items = _storageData.StorageItems;
        if (items == null) return 0;
        foreach (Entity entity in items)
            if (entity.Id == id) return entity.Count;
        return 0;
    }

    public int GetCoins(EntityType coinsType) => GetEntityCount(coinsType);

    public int GetBoosterCount(BoosterType type) => GetEntityCount(type.ToEntity());

    /// <summary>
    /// Holding exactly the asked count is enough: 10 held and 10 asked gives true.
    /// </summary>
    public bool IsEnough(EntityType id, int count) => GetEntityCount(id) - count >= 0;

    /// <summary>
    /// A kind that is not in the booster table gives 0.
    /// </summary>
    public int GetUnlockedLevel(EntityType id)
    {
        foreach (BankBoosterRow row in _tables.BankBoosters)
            if (row.Type == id) return row.OpenLevel;
        return 0;
    }

    public int ConvertToMainIndex(int index) => index;

    public IReadOnlyList<Entity> Items => _storageData.StorageItems ?? (IReadOnlyList<Entity>)Array.Empty<Entity>();

    public void UpdateCurrencyModel()
    {
        _currencyModel.FameBucks = GetEntityCount(EntityType.FameBucks);
        // The coin kind comes from the model's CoinsType, so that has to be set before this call
        // for the right coins to show.
        _currencyModel.Coins = GetEntityCount(_currencyModel.CoinsType);
        _currencyModel.Gems = GetEntityCount(EntityType.Gems);
        _currencyModel.SetChanged();
    }

    public void FillSnapshot(Dictionary<EntityType, int> snapshot)
    {
        snapshot.Clear();
        foreach (Entity entity in Items) snapshot[entity.Id] = entity.Count;
        // Adds rewards not yet granted to what is held: 100 gems stored and 50 pending give 150.
        // The inventory itself is untouched.
        foreach (Entity entity in _transactionItems)
            snapshot[entity.Id] = AddCounts(snapshot.GetValueOrDefault(entity.Id), entity.Count);
    }

    public Dictionary<string, decimal> FillData(Dictionary<string, decimal>? data = null)
    {
        data ??= new Dictionary<string, decimal>();
        // Writes into the caller's dictionary when one is given, replacing equal keys and keeping
        // the others. Counts below 1 are left out, so a key already there for such a kind keeps
        // its old value.
        foreach (Entity entity in Items)
            if (entity.Count >= 1) data[entity.Id.ToString()] = entity.Count;
        return data;
    }

    /// <summary>One line per entry on the storage channel, which is off unless someone is debugging an inventory.</summary>
    public void PrintAllEntity()
    {
        // Each grant and spend calls this, so it leaves before building any text when the channel
        // is off.
        if (!Log.IsChannelContains(Channel.Storage)) return;
        foreach (Entity entity in Items) Log.Info(Channel.Storage, entity.Id + ": " + entity.Count);
    }

    protected void SaveStorage() => _dataManager.Save(DataType.Storage, _storageData);

    /// <summary>The only write path: replaces every entry of the kind by one at the end of the list.</summary>
    protected void SetModel(EntityType id, int count)
    {
        List<Entity> items = _storageData.StorageItems ??= new List<Entity>();
        int removed = 0;
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Id != id) continue;
            removed += items[i].Count;
            items.RemoveAt(i);
        }
        items.Add(new Entity(id, count));
        // The delta is measured against the sum of all entries removed: two entries of 3 and 4
        // replaced by 10 report 3. For a limited booster it is a difference of encoded times, not
        // of minutes.
        ENTITY_CHANGED_WITH_DELTA?.Invoke(id, count - removed);
        ENTITY_CHANGED?.Invoke(id);
    }
}

/*
 * Decides which boosters are open, selected, free or paid for, and announces each step through
 * events. A selection is a set of bits in the caller's ISelectedBoosterModel; stock and unlock
 * levels come from StorageManager, the player's level from UserManager. Initialize must run after
 * injection, since it loads the free-booster table through DataManager. Before a level,
 * ApplyBooster flips bits and SpendBoosters then charges them; inside a level,
 * FireIngameBoosterApply requests an effect, HandleBoosterUseIngame charges it and CompleteBooster
 * reports its end.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data.Save;

namespace Velmora.Data.Economy;

/// <summary>
/// Booster rules: admitted lists, unlock levels, selection flags, spending at level start and in
/// the level, and boosters that are free in a given level. Screens call in; the level listens to
/// the events.
/// </summary>
public sealed partial class BoosterManager : Manager
{
    public const float kDuration = 0.25f;
    public const float kMinScale = 1.2f;
    public const string kOpenLevel = "unlocked_at_level";
    public const string kLocalizationRecommended = "recommended";

    /// <summary>
    /// The types SpendBoosters charges, in the order they are charged and reported. Limited and
    /// in-level boosters are absent, so a level start takes no stock for them even when their bits
    /// are set.
    /// </summary>
    private static readonly BoosterType[] kSpendOrder =
    {
        BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.EasyCombo, BoosterType.InstantCook, BoosterType.HelpingHand,
    };

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private DataManager _dataManager = null!;

    /// <summary>
    /// Gate for FireBoosterSelectAndApply: the five plain boosters plus whatever the temporary
    /// booster helper lists.
    /// </summary>
    private readonly List<BoosterType> _admittedBoosterList =
    [
        BoosterType.BurnProofer, BoosterType.InstantCook, BoosterType.DoubleCoins, BoosterType.EasyCombo, BoosterType.HelpingHand,
        .. TemporaryBoosterHelper.GetBoosterArray(),
    ];
    private readonly List<BoosterType> _admittedIngameBoosterList = new() { BoosterType.IngameTrash, BoosterType.IngameFreezeTime, BoosterType.IngameServeAll };
    private readonly List<BoosterType> _oneShotBoosterList = new() { BoosterType.IngameTrash, BoosterType.IngameFreezeTime, BoosterType.IngameServeAll };
    /// <summary>
    /// Boosters that cost nothing, by level. IsInfinityBooster looks keys up with GetLevelIndex(),
    /// so the level given to SetInfinityBoosterForLevel must use that same numbering.
    /// </summary>
    private Dictionary<int, HashSet<BoosterType>> _infinityBoostersPerLevel = new();

    public event Action<BoosterType>? BOOSTER_SELECTED;
    public event Action<BoosterType>? BOOSTER_APPLY_INGAME;
    public event Action<BoosterType>? BOOSTER_SELECT_AND_APPLY;
    public event Action<BoosterType>? BOOSTER_INGAME_USED;
    public event Action<BoosterType>? BOOSTER_INGAME_COMPLETED;
    public event Action<BoosterType>? BOOSTER_PREGAME_USED;

    /// <summary>Analytics hook: the boosters actually spent at a level start (count −1 each).</summary>
    public event Action<IReadOnlyList<Entity>>? BOOSTERS_SPENT;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _gameConfig = gameConfig;
        // Replaces the empty starting table; until this has run, no booster counts as free.
        _infinityBoostersPerLevel = _dataManager.Load<Dictionary<int, HashSet<BoosterType>>>(DataType.InfinityBoostersPerLevel);
    }

    public override void Dispose()
    {
    }

    /// <summary>
    /// All bits of the booster must be present. With bits 1 and 4 set (5), asking for 4 gives 5
    /// &amp; 4 = 4, true; asking for 2 gives 0, false. A value without bits matches any selection.
    /// </summary>
    public bool IsUsed(BoosterType booster, ISelectedBoosterModel model) => (model.UsedBoosters & booster) == booster;

    public int GetOpenLevel(BoosterType type) => _storageManager.GetUnlockedLevel(type.ToEntity());

    public bool IsBoosterUnlock(BoosterType boosterType) => GetLevel() >= GetOpenLevel(boosterType);

    /// <summary>
    /// Opens one level later than IsBoosterUnlock: with an open level of 5, that one is true from
    /// level 5 and this one from level 6.
    /// </summary>
    public bool IsBoosterUnlockChef(BoosterType boosterType) => GetLevel() >= GetOpenLevel(boosterType) + 1;

    public int GetCount(EntityType type) => _storageManager.GetEntityCount(type);

    public int GetLevel() => _userManager.Level;

    /// <summary>
    /// A level without an entry has no free boosters.
    /// </summary>
    public bool IsInfinityBooster(BoosterType boosterType) =>
        _infinityBoostersPerLevel.TryGetValue(_userManager.GetLevelIndex(), out HashSet<BoosterType>? set) && set.Contains(boosterType);

    /// <summary>
    /// Toggles rather than sets: a second call with the same booster takes it off again. The event
    /// is raised both times, and neither stock nor unlock level is checked here.
    /// </summary>
    public void ApplyBooster(BoosterType boosterType, ISelectedBoosterModel selectedBoosters)
    {
        selectedBoosters.UsedBoosters ^= boosterType;
        BOOSTER_SELECTED?.Invoke(boosterType);
    }

    /// <summary>
    /// Clears the bit without raising BOOSTER_SELECTED; a booster that is not selected is left
    /// alone, so repeated calls are harmless.
    /// </summary>
    public void UnuseBooster(BoosterType boosterType, ISelectedBoosterModel selectedBooster)
    {
        if (IsUsed(boosterType, selectedBooster)) selectedBooster.UsedBoosters &= ~boosterType;
    }

    /// <summary>
    /// Spends one of each selected plain booster at level start. A booster that is not held is
    /// not spent and is dropped from the selection, so it takes no effect; only real spends are
    /// reported. Returns the entities spent.
    /// </summary>
    public List<Entity> SpendBoosters(ISelectedBoosterModel selectedBoosters)
    {
        var spent = new List<Entity>();
        foreach (BoosterType type in kSpendOrder)
        {
            // Bits of boosters that were paid for stay set, as the level still needs them, so a
            // second call with the same model would charge again.
            if (!IsUsed(type, selectedBoosters)) continue;
            Log.Info(Channel.Debug, string.Format(CultureInfo.InvariantCulture, "Spend Entity: {0}", type));
            // The storage's answer decides. With BurnProofer and EasyCombo selected but just
            // EasyCombo held, BurnProofer loses its bit and the result is one entity, EasyCombo
            // with count -1.
            if (!_storageManager.SpendEntity(type.ToEntity(), 1))
            {
                selectedBoosters.UsedBoosters &= ~type;
                Log.Warning(Channel.Debug, string.Format(CultureInfo.InvariantCulture, "[Booster Selected] not held, dropped {0}", type));
                continue;
            }
            Log.Info(Channel.Debug, string.Format(CultureInfo.InvariantCulture, "[Booster Selected] spend {0}", type));
            spent.Add(new Entity(type.ToEntity(), -1));
        }
        // No event for an empty list, so listeners can rely on at least one spend.
        if (spent.Count > 0) BOOSTERS_SPENT?.Invoke(spent);
        return spent;
    }

    /// <summary>The level carried an in-level booster out; spends it unless it is free in this level.</summary>
    public void HandleBoosterUseIngame(BoosterType boosterType, bool isSpent)
    {
        // The sound and the event follow whether or not anything is charged, so
        // BOOSTER_INGAME_USED means the booster was used, not that stock went down.
        if (isSpent) SpendBoostersIngame(boosterType);
        _audioManager.PlaySound(SoundType.BoosterClick);
        BOOSTER_INGAME_USED?.Invoke(boosterType);
    }

    /// <summary>
    /// True when the booster is free in the current level or one was taken from stock; false when
    /// the storage refuses the spend.
    /// </summary>
    public bool SpendBoostersIngame(BoosterType boosterType)
    {
        if (IsInfinityBooster(boosterType)) return true;
        return _storageManager.SpendEntity(boosterType.ToEntity(), 1);
    }

    /// <summary>
    /// A type that is not admitted is dropped silently; the same holds for FireIngameBoosterApply
    /// with its own list.
    /// </summary>
    public void FireBoosterSelectAndApply(BoosterType boosterType)
    {
        if (_admittedBoosterList.Contains(boosterType)) BOOSTER_SELECT_AND_APPLY?.Invoke(boosterType);
    }

    public void FireIngameBoosterApply(BoosterType boosterType)
    {
        if (_admittedIngameBoosterList.Contains(boosterType)) BOOSTER_APPLY_INGAME?.Invoke(boosterType);
    }

    public void FireBooosterPregameUsed(BoosterType boosterType) => BOOSTER_PREGAME_USED?.Invoke(boosterType);

    public void CompleteBooster(BoosterType boosterType) => BOOSTER_INGAME_COMPLETED?.Invoke(boosterType);

    /// <summary>
    /// Adds entries and removes none: with isEnabled false it returns early and leaves the stored
    /// table as it is. Just the in-level boosters are accepted; another type is logged as an error.
    /// </summary>
    public void SetInfinityBoosterForLevel(bool isEnabled, BoosterType boosterType, int level)
    {
        if (boosterType == BoosterType.None || !isEnabled) return;
        if (!_admittedIngameBoosterList.Contains(boosterType))
        {
            Log.Error(Channel.Tutorial, string.Format(CultureInfo.InvariantCulture, "Not supported infinity booster {0}", boosterType));
            return;
        }
        if (!_infinityBoostersPerLevel.TryGetValue(level, out HashSet<BoosterType>? set))
            _infinityBoostersPerLevel[level] = set = new HashSet<BoosterType>();
        // The set ignores duplicates, so marking the same booster twice is harmless; the whole
        // table is saved each time.
        set.Add(boosterType);
        _dataManager.Save(DataType.InfinityBoostersPerLevel, _infinityBoostersPerLevel);
    }
}

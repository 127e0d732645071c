/*
 * Chooses the difficulty tuning for a level from a loaded configuration and the player's current
 * coins, boosters and attempts. Initialize restores the remembered rules, connects the events and
 * starts a load, whose result arrives in OnConfigLoaded. GetAdjustmentForLevel then finds the
 * level's group, reuses or evaluates a rule, and picks the attempt entry that fits. The remembered
 * rules are shared between these steps and saved after each change, while a level index event
 * removes the rule of the index it carries. Without a usable configuration or entry the result is
 * an empty adjustment.
 */
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Engine.Platform.Cloud;
using Velmora.Engine.Storage;
using Velmora.Services.RemoteConfig;

namespace Velmora.Services.Difficulty;

/// <summary>
/// Makes a level easier or harder for the player about to play it. The difficulty configuration
/// groups level numbers and gives, per rule, attempt entries of tuning values; the first rule of the
/// priority order that the player's coins and boosters meet is chosen once per level index and kept
/// (also across restarts) until the player moves to another level, and the entry that fits the
/// attempt count on that level is applied.
/// </summary>
public sealed class DDAManager : Manager
{
    private readonly ConfigSources _sources;
    private readonly IPreferences? _preferences;
    /// <summary>
    /// Rule name by level index, not by level number. It is mirrored to the
    /// DynamicDifficultyAdjustment save slot, so code that changes it must also call
    /// SaveCachedRules.
    /// </summary>
    private readonly Dictionary<int, string> _cachedRulesPerLevel = new();
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private LevelAttempts _levelAttempts = null!;
    private DDAConfigLoader? _loader;
    private DDAConfigRoot? _config;
    /// <summary>
    /// Decides whether _config may be used. A failed load clears this flag but leaves _config as it
    /// was, so a non-null _config alone does not mean that adjustments are active.
    /// </summary>
    private bool _isConfigLoaded;
    private bool _isInitialized;

    public DDAManager(ConfigSources sources, IPreferences? preferences = null)
    {
        _sources = sources;
        _preferences = preferences;
    }

    public bool IsConfigLoaded => _isConfigLoaded;

    /// <summary>
    /// 0 until a configuration has been accepted. It reads _config without looking at the loaded
    /// flag, so after a later failed load it still gives the last accepted version.
    /// </summary>
    public int ConfigVersion => _config?.Version ?? 0;

    /// <summary>The load under way, for callers that must wait for the configuration (tests, tools).</summary>
    public Task? Loading { get; private set; }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        LoadCachedRules();
        _loader = new DDAConfigLoader(_sources, _preferences);
        // The handlers must be attached before LoadConfiguration at the end, because a local load
        // can settle on this thread during that call and its result would otherwise go unheard.
        _loader.CONFIG_LOADED += OnConfigLoaded;
        _loader.LOAD_ERROR += OnLoadError;
        _isInitialized = true;
        _userManager.LEVEL_INDEX_CHANGED += ClearCachedRuleForLevel;
        _remoteConfigManager.OnFetchComplete += OnRemoteConfigReady;
        Log.Info(Channel.DynamicDifficultyAdjustment, _remoteConfigManager.IsFetched
            ? "RemoteConfig already fetched, loading DDA configuration"
            : "RemoteConfig not fetched yet. Will wait for event or load from cache/StreamingAssets as fallback.");
        // Runs whether or not the remote values have been fetched: without a fetched name the
        // loader can still use its cache or the built-in file. OnRemoteConfigReady tries again
        // later if this brings nothing.
        LoadConfiguration();
    }

    public override void Dispose()
    {
        // The null checks allow disposal before Initialize has run or the fields have been
        // injected. Removing a handler that was never added does nothing.
        if (_loader != null)
        {
            _loader.CONFIG_LOADED -= OnConfigLoaded;
            _loader.LOAD_ERROR -= OnLoadError;
        }
        if (_remoteConfigManager != null) _remoteConfigManager.OnFetchComplete -= OnRemoteConfigReady;
        if (_userManager != null) _userManager.LEVEL_INDEX_CHANGED -= ClearCachedRuleForLevel;
    }

    /// <summary>The adjustment of the level about to be built; <see cref="DDAAdjustment.Empty"/> when nothing applies.</summary>
    public DDAAdjustment GetAdjustmentForLevel(LevelInfo levelInfo)
    {
        if (!_isConfigLoaded || _config == null)
        {
            Log.Warning(Channel.DynamicDifficultyAdjustment, "DDA config not loaded, returning empty adjustment");
            return DDAAdjustment.Empty;
        }
        // The number finds the tuning group, while the index keys the remembered rule and the
        // attempt count. Swapping them would read another level's data.
        int levelNumber = levelInfo.Number, key = levelInfo.Index;
        if (FindLevelGroup(levelNumber) is not { } group)
        {
            Log.Info(Channel.DynamicDifficultyAdjustment, $"Level {levelNumber} not found in any DDA group, no adjustments applied");
            return DDAAdjustment.Empty;
        }
        // Read on each call, even when the rule is already remembered, because the attempt count
        // still selects the entry within that rule.
        var state = GetCurrentPlayerState(key);
        // A remembered rule is not tested again. If a player matched "coins_t1_plus" on the first
        // try and then spent the coins, the retry keeps that rule and only the attempt entry can
        // change.
        if (_cachedRulesPerLevel.TryGetValue(key, out string? rule))
        {
            Log.Info(Channel.DynamicDifficultyAdjustment, $"Level {levelNumber} (Index {key}), Attempt {state.CurrentAttempt}, Using cached rule: {rule}");
        }
        else
        {
            rule = EvaluatePlayerCondition(state, group);
            if (string.IsNullOrEmpty(rule))
            {
                Log.Error(Channel.DynamicDifficultyAdjustment, $"Level {levelNumber} (Index {key}): Failed to determine DDA rule due to config error. No adjustments applied.");
                return DDAAdjustment.Empty;
            }
            // Remembered before the tuning is looked up, so the choice stands even if no entry
            // fits this attempt yet. Failed evaluations return earlier and are not stored, so the
            // next call evaluates again.
            _cachedRulesPerLevel[key] = rule;
            SaveCachedRules();
            Log.Info(Channel.DynamicDifficultyAdjustment, $"Level {levelNumber} (Index {key}), Attempt {state.CurrentAttempt}, First attempt - caching rule: {rule}");
        }
        // A freshly evaluated rule is a key of this group, so it fails here only if its value is
        // null. A remembered rule can also fail because the configuration has changed since it was
        // saved; it stays remembered.
        if (group.ByRuleAndAttempts?.GetValueOrDefault(rule) is not { } ruleConfig)
        {
            Log.Warning(Channel.DynamicDifficultyAdjustment, "Matched rule '" + rule + "' not found in level group config");
            return DDAAdjustment.Empty;
        }
        if (GetApplicableAttempt(ruleConfig, state.CurrentAttempt) is not { } attempt)
        {
            Log.Warning(Channel.DynamicDifficultyAdjustment, $"No applicable attempt found for rule '{rule}', current attempt: {state.CurrentAttempt}");
            return DDAAdjustment.Empty;
        }
        Log.Info(Channel.DynamicDifficultyAdjustment, $"Applied DDA: RedTimer={attempt.RedTimer}, ComboTimer={attempt.ComboTimer}, "
            + $"ExtraDishes={attempt.ExtraDishes}, WaitingTime={attempt.WaitingTime}");
        return new DDAAdjustment(attempt.RedTimer, attempt.ComboTimer, attempt.ExtraDishes, attempt.WaitingTime, rule, attempt.AttemptNr, true);
    }

    /// <summary>
    /// Forgets the rule of the given index, so the next adjustment for it is evaluated from the
    /// player's state at that time. An index without a rule returns early and causes no save.
    /// </summary>
    public void ClearCachedRuleForLevel(int levelIndex)
    {
        if (!_cachedRulesPerLevel.Remove(levelIndex, out string? rule)) return;
        SaveCachedRules();
        Log.Info(Channel.DynamicDifficultyAdjustment, $"Cleared cached DDA rule '{rule}' for level index {levelIndex}");
    }

    public void ClearAllCachedRules()
    {
        int count = _cachedRulesPerLevel.Count;
        _cachedRulesPerLevel.Clear();
        SaveCachedRules();
        Log.Info(Channel.DynamicDifficultyAdjustment, $"Cleared all cached DDA rules ({count} entries)");
    }

    private void LoadConfiguration()
    {
        Log.Info(Channel.DynamicDifficultyAdjustment, "Initializing DDA system...");
        string token = _remoteConfigManager.GetValue(RemoteConfigManager.kDifficultyKey);
        if (token.Length == 0) Log.Warning(Channel.DynamicDifficultyAdjustment, "Remote config DDA parameter not found or empty");
        else Log.Info(Channel.DynamicDifficultyAdjustment, "Remote config DDA parameter found: " + token);
        // A document on the disk is read here and now, so the first level built after the start always has it; only a
        // download is left to a worker.
        string? name = token.Length == 0 ? null : token;
        // True means the load has already settled, so Loading is a finished task. Otherwise the
        // asynchronous path runs, including any pending cache migration, and Loading ends with it.
        Loading = _loader!.TryLoadLocal(name) ? Task.CompletedTask : _loader.LoadFromRemoteAsync(name);
    }

    private void OnRemoteConfigReady(LastFetchStatus status)
    {
        // The fetch status is not consulted: a failed fetch also leads to another try. Once a
        // configuration is loaded, later fetches do not start a new load.
        if (_isInitialized && !_isConfigLoaded) LoadConfiguration();
    }

    private void OnConfigLoaded(bool success, DDAConfigRoot? config)
    {
        if (success && config != null)
        {
            _config = config;
            _isConfigLoaded = true;
            Log.Info(Channel.DynamicDifficultyAdjustment, $"DDA system initialized successfully. Version: {config.Version}");
            return;
        }
        _isConfigLoaded = false;
        Log.Warning(Channel.DynamicDifficultyAdjustment, "DDA system failed to initialize. Game will run without DDA adjustments.");
    }

    private void OnLoadError(string error) => Log.Error(Channel.DynamicDifficultyAdjustment, "DDA load error: " + error);

    /// <summary>
    /// The first group listing the number wins: if groups 1 and 3 both contain level 7, group 1
    /// supplies the tuning. Null groups and null level lists are passed over, and no match gives
    /// null.
    /// </summary>
    private DDALevelGroup? FindLevelGroup(int levelNumber) =>
        _config?.Targets?.ByLevelGroups?.FirstOrDefault(g => g?.Levels?.Contains(levelNumber) == true);

    private DDAPlayerState GetCurrentPlayerState(int levelIndex)
    {
        int Boosters(BoosterType type) => _storageManager.GetBoosterCount(type);
        return new DDAPlayerState(
            _levelAttempts.GetLevelAttempts(levelIndex),
            _storageManager.GetCoins(EntityType.CoinsUSA),
            Boosters(BoosterType.BurnProofer),
            Boosters(BoosterType.IngameFreezeTime),
            Boosters(BoosterType.IngameServeAll),
            Boosters(BoosterType.InstantCook),
            Boosters(BoosterType.DoubleCoins));
    }

    private string? EvaluatePlayerCondition(DDAPlayerState state, DDALevelGroup group)
    {
        var available = group.ByRuleAndAttempts ?? new Dictionary<string, DDARule>();
        // Keeps the order of the priority list and drops rules this group does not tune. With
        // priorities A, B, C and a group holding C and B, the candidates are B, C.
        var candidates = (_config?.Strategy?.PriorityOrder ?? new List<string>()).Where(available.ContainsKey).ToList();
        if (candidates.Count == 0)
        {
            Log.Error(Channel.DynamicDifficultyAdjustment, "CONFIG ERROR: No rules from priority_order are available in level group. Available rules in group: "
                + string.Join(", ", available.Keys) + ". This is a configuration error - level group rules must match priority_order.");
            return null;
        }
        Log.Info(Channel.DynamicDifficultyAdjustment, $"Evaluating player state against {candidates.Count} rules available for this level: {string.Join(", ", candidates)}");
        // The first match ends the search, so order matters for overlapping rules. With thresholds
        // of 100 and 500 and 600 coins, both "coins_t1_plus" and "coins_t2_plus" match, and the
        // one listed earlier is taken.
        foreach (string rule in candidates)
        {
            if (!DDARules.Matches(rule, state, _config?.Thresholds)) continue;
            Log.Info(Channel.DynamicDifficultyAdjustment, "Player state matches rule: " + rule + " "
                + $"(Coins={state.Coins}, BurnProofer={state.BurnProoferCount}, "
                + $"Freeze+ServeAll={state.FreezeTimeCount + state.ServeAllCount}, InstantCook+DoubleCoins={state.InstantCookCount + state.DoubleCoinsCount})");
            return rule;
        }
        Log.Error(Channel.DynamicDifficultyAdjustment, "CONFIG ERROR: No rule matched from available rules. Make sure 'none_of_the_above' is in both priority_order and level group rules.");
        return null;
    }

    // The entry with the largest attempt number not above the attempt count; the earliest wins a tie.
    private static DDAAttempt? GetApplicableAttempt(DDARule rule, int currentAttempt)
    {
        // With entries 0, 2 and 5, an attempt count of 3 picks entry 2 and a count of 9 picks 5.
        // With only 2 and 5, a count of 1 leaves this null and the caller applies nothing.
        DDAAttempt? best = null;
        foreach (var attempt in rule.Attempts ?? new List<DDAAttempt>())
            if (attempt != null && attempt.AttemptNr <= currentAttempt && (best == null || attempt.AttemptNr > best.AttemptNr))
                best = attempt;
        return best;
    }

    private void LoadCachedRules()
    {
        _cachedRulesPerLevel.Clear();
        try
        {
            var saved = _dataManager.Load<Dictionary<int, string>>(DataType.DynamicDifficultyAdjustment, out bool exists);
            if (!exists)
            {
                Log.Info(Channel.DynamicDifficultyAdjustment, "No cached DDA rules found, starting fresh");
                return;
            }
            // Copied into the existing dictionary because the field is readonly; the object
            // returned by the load is not kept.
            foreach (var (index, rule) in saved) _cachedRulesPerLevel[index] = rule;
            Log.Info(Channel.DynamicDifficultyAdjustment, $"Loaded {_cachedRulesPerLevel.Count} cached DDA rules from previous session");
        }
        // A damaged slot only costs the remembered rules; the levels are evaluated afresh.
        catch (Exception e)
        {
            // Drops anything copied before the failure, so a half-read slot does not leave some
            // levels with old rules.
            _cachedRulesPerLevel.Clear();
            Log.Error(Channel.DynamicDifficultyAdjustment, "Failed to load cached DDA rules: " + e.Message);
        }
    }

    private void SaveCachedRules()
    {
        try
        {
            // Hands over a copy, so later changes to the live dictionary cannot alter what the
            // data manager was given.
            _dataManager.Save(DataType.DynamicDifficultyAdjustment, new Dictionary<int, string>(_cachedRulesPerLevel));
        }
        // The rules stay in memory; the next save tries again.
        catch (Exception e)
        {
            Log.Error(Channel.DynamicDifficultyAdjustment, "Failed to save cached DDA rules: " + e.Message);
        }
    }
}

/*
 * Chooses between a task for one named booster and a use-any task, and counts uses from the
 * booster manager's events. The model's BoosterType records the choice, with None meaning use-any;
 * it selects the text keys and decides which uses BoosterUsed passes to AddProgress. Injection
 * must come before Initialize, which subscribes, and Dispose ends the subscription.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>
/// Use boosters: the booster the player holds most of, a share of that stock; a player holding few
/// boosters gets the use-any task. It hears the booster uses itself, in levels and before them.
/// </summary>
public sealed class UseBoostersTask : DailyTasksBaseTask
{
    public const string kDefaultTitleKey = "daily_task_use_boosters_title";
    public const string kDefaultDescriptionKey = "daily_task_boosters_task";

    private static readonly Dictionary<BoosterType, (string Title, string Description)> kKeys = new()
    {
        [BoosterType.BurnProofer] = ("daily_task_burn_proofer_title", "daily_task_burn_proofer_task"),
        [BoosterType.DoubleCoins] = ("daily_task_extra_coins_title", "daily_task_extra_coins_task"),
        [BoosterType.InstantCook] = ("daily_task_instant_cook_title", "daily_task_instant_cook_task"),
        [BoosterType.IngameFreezeTime] = ("daily_task_freeze_title", "daily_task_freeze_task"),
        [BoosterType.IngameServeAll] = ("daily_task_serve_all_title", "daily_task_serve_all_task"),
        [BoosterType.IngameTrash] = ("daily_task_trash_title", "daily_task_trash_task"),
    };

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private BoosterManager _boosterManager = null!;

    private string _titleKey = kDefaultTitleKey;
    private string _descriptionKey = kDefaultDescriptionKey;
    /// <summary>
    /// Holds until CalculateGoalAndPrize replaces it; SetModel leaves it alone, so a restored
    /// use-any task on a new instance counts by this list.
    /// </summary>
    private List<BoosterType> _countingBoosters = new()
    {
        BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.InstantCook, BoosterType.IngameFreezeTime, BoosterType.IngameServeAll,
    };
    /// <summary>
    /// Makes Dispose harmless when repeated or when Initialize never ran.
    /// </summary>
    private bool _listening;

    public override string TitleLocalizationKey => _titleKey;
    public override string DescriptionLocalizationKey => _descriptionKey;
    public override DailyTaskType dailyTaskType => DailyTaskType.UseBoosters;

    public IReadOnlyList<BoosterType> CountingBoosters => _countingBoosters;

    public override void Initialize()
    {
        _boosterManager.BOOSTER_INGAME_USED += BoosterUsed;
        _boosterManager.BOOSTER_PREGAME_USED += BoosterUsed;
        _listening = true;
    }

    /// <summary>
    /// The base call comes first because the texts are written to the current model, and the keys
    /// must be picked before the texts are looked up.
    /// </summary>
    public override void SetModel(DailyTaskModel model)
    {
        base.SetModel(model);
        PickKeys(model.BoosterType);
        SetUpLocalization(model.Goal);
    }

    public override void Dispose()
    {
        base.Dispose();
        if (!_listening) return;
        _listening = false;
        _boosterManager.BOOSTER_INGAME_USED -= BoosterUsed;
        _boosterManager.BOOSTER_PREGAME_USED -= BoosterUsed;
    }

    public void CalculateGoalAndPrize(int minBoostersCount, float boostersToUsePercentage, int prizeValue, DefaultBoostersTask defaultTask,
        List<EntityType> boosterTypes, GameConfig gameConfig)
    {
        _countingBoosters = boosterTypes.Select(t => t.ToBooster()).ToList();
        // Starting largest at -1 lets a booster with zero stock still be named when the list holds
        // nothing better.
        int total = 0, largest = -1;
        var named = BoosterType.None;
        foreach (var booster in _countingBoosters)
        {
            int stock = _storageManager.GetBoosterCount(booster);
            total += stock;
            // The strict comparison keeps the earlier booster on a tie: stocks of 4, 7 and 7 name
            // the second.
            if (stock > largest)
            {
                largest = stock;
                named = booster;
            }
        }
        int prize;
        // The threshold is compared with the stock of all listed boosters together, not with the
        // largest one.
        if (total < minBoostersCount)
        {
            _model.BoosterType = BoosterType.None;
            _model.Goal = Math.Max(1, defaultTask.UseAnyBoosters);
            prize = defaultTask.PrizeValue;
        }
        else
        {
            _model.BoosterType = named;
            // Rounds up with a minimum of 1: a largest stock of 7 at 0.5 is 3.5, so the goal is 4.
            _model.Goal = Math.Max(1, (int)MathF.Ceiling(largest * boostersToUsePercentage));
            prize = prizeValue;
        }
        SetPrize(prize);
        PickKeys(_model.BoosterType);
        SetUpLocalization(_model.Goal);
    }

    /// <summary>A use-any task counts the trash and the counting list; a named task only its booster.</summary>
    public void BoosterUsed(BoosterType type)
    {
        // The trash booster counts for a use-any task even when the configured list omits it.
        bool counts = _model.BoosterType == BoosterType.None
            ? type == BoosterType.IngameTrash || _countingBoosters.Contains(type)
            : type == _model.BoosterType;
        if (counts) AddProgress(1);
    }

    private void PickKeys(BoosterType type)
    {
        (_titleKey, _descriptionKey) = kKeys.TryGetValue(type, out var keys) ? keys : (kDefaultTitleKey, kDefaultDescriptionKey);
    }
}

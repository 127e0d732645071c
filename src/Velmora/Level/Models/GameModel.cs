using System.Numerics;
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;

namespace Velmora.Level.Models;

/// <summary>
/// The state of one level: goals, counters, coins, factors, timed boosters and the level's
/// difficulty adjustment. Created by the level hub and dropped with the level.
/// </summary>
public sealed partial class GameModel : Observable, ISelectedBoosterModel, ITemporaryModel
{
    public const int kSubLevelsCount = 3;

    private int _darkchefTargetGoal;
    private readonly DDAAdjustment _ddaAdjustment;

    public GameModel(LevelInfo info, DDAAdjustment ddaAdjustment, float configuredComboTimer)
    {
        Info = info;
        DurationObjectiveValue = info.DurationObjectiveValue;
        MainGoalValue = 0;
        Coins = 0;
        ComboCoins = 0;
        MaxClients = int.MaxValue;
        CoinsFactor = 1f;

        if (ddaAdjustment.IsApplied && ddaAdjustment.ComboTimer > 0f)
        {
            ComboTimer = ddaAdjustment.ComboTimer;
            Log.Info(Channel.Combo, string.Format(GameConfig.Culture, "[Combo] Applied combo from DDA: {0}", ComboTimer));
        }
        else
        {
            ComboTimer = configuredComboTimer;
            Log.Info(Channel.Combo, string.Format(GameConfig.Culture, "[Combo] Applied combo from config: {0}", ComboTimer));
        }

        CookingFactor = 1;
        IsBurnProof = false;
        ImmediateShowClientsCount = 0;
        _ddaAdjustment = ddaAdjustment;

        if (!ddaAdjustment.IsApplied)
        {
            Log.Info(Channel.DynamicDifficultyAdjustment, "GameModel initialized without DDA - using original level data");
        }
        else
        {
            Log.Info(Channel.DynamicDifficultyAdjustment,
                "GameModel initialized with DDA applied: Rule=" + ddaAdjustment.MatchedRule + ", "
                + string.Format(GameConfig.Culture, "WaitingTime={0}, RedTimer={1}, ", ddaAdjustment.WaitingTime, ddaAdjustment.RedTimer)
                + string.Format(GameConfig.Culture, "ComboTimer={0}, ExtraDishes={1}", ddaAdjustment.ComboTimer, ddaAdjustment.ExtraDishes));
        }
    }

    public LevelInfo Info { get; }
    public int DurationObjectiveValue { get; set; }
    public int MainGoalValue { get; set; }
    public int MaxClients { get; set; }
    public int ImmediateShowClientsCount { get; set; }
    public float ImmediateShowOrderValue { get; set; }
    public int LastCoinsCount { get; set; }
    public int Coins { get; set; }
    public int ComboCoins { get; set; }
    public int WaitingForAnimationComboCoins { get; set; }
    public GameEndReason EndReason { get; set; }
    public int LevelIndex { get; set; }
    public BoosterType UsedBoosters { get; set; }
    public string? BundleName { get; set; }
    public Dictionary<Ingredient, int> PricesMap { get; } = new();
    public float CoinsFactor { get; set; }
    public float ComboTimer { get; set; }
    public int CookingFactor { get; set; }
    public bool IsBurnProof { get; set; }
    public Dictionary<BoosterType, Vector2> TemporaryBoosterDurations { get; } = new();

    public DDAAdjustment DdaAdjustment => _ddaAdjustment;

    public float EarningPerFullOrder => Info.EarningsPerFullOrder;
    public float TimeBetweenCustomers => Info.DelayTime;
    public float BasicWaterWaitingTime => _ddaAdjustment.IsApplied ? _ddaAdjustment.WaitingTime : Info.WaitingFailTime;
    public int RedTimerValue => _ddaAdjustment.IsApplied ? _ddaAdjustment.RedTimer : Info.RedTimerValue;
    public int ExtraDishes => _ddaAdjustment.IsApplied ? _ddaAdjustment.ExtraDishes : 0;
    public float AdditionalObjectiveTime => 0f;
    public int TargetMainGoalValue => Info.Difficulty == DifficultyType.Darkchef ? _darkchefTargetGoal : Info.MainGoalValue;

    /// <summary>
    /// The coins a won level pays. A coins goal pays what it counted (tips and combos with it); a
    /// dishes or likes goal counts dishes or likes, and pays the coins its finished orders earned
    /// by the level's configured earnings per order and per dish or like.
    /// </summary>
    public int EarnedCoins => Info.MainGoal == MainGoalType.Coins ? MainGoalValue : Coins;

    /// <summary>
    /// The main goal as the level's end judges it: on a coins goal the combo coins not yet landed count
    /// as reached; a dishes or likes goal counts only dishes or likes (the combo pays those levels in coins).
    /// </summary>
    public int ReachedMainGoal => Info.MainGoal == MainGoalType.Coins
        ? MainGoalValue + ComboCoins + WaitingForAnimationComboCoins
        : MainGoalValue;

    /// <summary>Double coins are in force while the coin factor is raised above 1.</summary>
    public bool IsDoubleCoins => CoinsFactor > 1f;
}

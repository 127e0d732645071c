using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;

namespace Velmora.Level.Popups;

/// <summary>
/// The level about to start as its popup shows it (number, difficulty, goals, texts in the player's
/// language, the kitchen shop's badge) and the boosters the player picked for it. Built anew at every
/// opening; the picked boosters are what the level start spends.
/// </summary>
public sealed class LevelStartModel : Observable, ISelectedBoosterModel
{
    public LevelStartModel(int levelIndex) => LevelIndex = levelIndex;

    public int LevelIndex { get; }

    public BoosterType UsedBoosters { get; set; }

    public DifficultyType Difficulty { get; set; }

    /// <summary>The level's 1-based number.</summary>
    public int Level { get; set; }

    public string LevelText { get; set; } = "";

    /// <summary>"Level 12": the header's line on every design.</summary>
    public string Title { get; set; } = "";

    public MainGoalType IconMainGoal { get; set; }

    /// <summary>A coins goal shows the coin of the map the player is on instead of the goal's own picture.</summary>
    public bool IsMainGoalCoins { get; set; }

    public int MainObjectiveValue { get; set; }

    /// <summary>The goal in words with its number ("Earn 120 coins").</summary>
    public string MainObjectiveText { get; set; } = "";

    public DurationObjectiveType DurationObjective { get; set; }

    /// <summary>The customers to serve, or the seconds of a timed level.</summary>
    public int SecondaryObjectiveValue { get; set; }

    public string SecondaryObjectiveText { get; set; } = "";

    /// <summary>The level's extra rule, whose first break fails it; none on most levels.</summary>
    public SecondaryGoalType SecondaryGoal { get; set; }

    public string SecondaryGoalText { get; set; } = "";

    public bool IsShopOpen { get; set; }

    /// <summary>The kitchen upgrades the shop recommends for the level's restaurant (the badge's count).</summary>
    public int RecommendedUpgadesCount { get; set; }

    /// <summary>The shop asks for attention: the upgrade button's badge blinks and the invitation plays.</summary>
    public bool IsShopRecommends { get; set; }

    public bool IsRestart { get; set; }

    public string LocalizationPlay { get; set; } = "";
    public string LocalizationUpgrade { get; set; } = "";
    public string LocalizationSelect { get; set; } = "";
    public string LocalizationContinue { get; set; } = "";

    /// <summary>The difficulty in words ("Hard level"), under the hard and duel headers.</summary>
    public string LocalizationHardText { get; set; } = "";

    public bool IsSelected(BoosterType type) => (UsedBoosters & type) == type && type != BoosterType.None;

    public void Toggle(BoosterType type) => UsedBoosters ^= type;
}

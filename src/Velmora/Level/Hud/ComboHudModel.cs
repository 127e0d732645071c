using Velmora.Core;

namespace Velmora.Level.Hud;

/// <summary>What the combo display shows: the run, its timer and the coins of the level it reached.</summary>
public sealed class ComboHudModel : Observable
{
    public float CurrentSecondsProgress { get; set; }

    /// <summary>The full timer, the level's combo timer when the display was shown.</summary>
    public float MaxSecondsProgress { get; set; }

    public int CurrentComboProgress { get; set; }

    /// <summary>Kept for the model's shape; the rules do not use it.</summary>
    public int CurrentComboMultiplier { get; set; }

    /// <summary>Dish count of the mega combo.</summary>
    public int MaxComboProgress { get; set; }

    public int DisplayComboCoins { get; set; }

    public bool IsWaitingForComboEnd { get; set; }

    /// <summary>Start of the fire's skin names in the player's language; the run's count completes it.</summary>
    public string AnimationPrefix { get; set; } = ComboHudMediator.kDefaultAnimationPrefix;

    public bool IsLowPerformance { get; set; }
}

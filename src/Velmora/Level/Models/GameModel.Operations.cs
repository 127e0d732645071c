/*
 * Changes the level's coin counters and answers how much of a timed booster is left; the coin
 * counters tell observers of a change, while the dish coins, main goal and duel target are set
 * without notice.
 */
using Velmora.Core;
using Velmora.Data;

namespace Velmora.Level.Models;

public sealed partial class GameModel
{
    public void AddCoins(int count)
    {
        Coins += count;
        SetChanged();
    }

    public void AddComboCoins(int count)
    {
        ComboCoins += count;
        SetChanged();
    }

    public void ResetComboCoins()
    {
        ComboCoins = 0;
        SetChanged();
    }

    /// <summary>Adds progress silently; callers notify once they are done.</summary>
    public void AddMainGoalValue(int count) => MainGoalValue += count;

    public void SetDishCoins(int count) => LastCoinsCount = count;

    public void SetDarkchefTargetGoal(int targetGoal)
    {
        _darkchefTargetGoal = targetGoal;
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] Target goal set: {0}", targetGoal));
    }

    public float GetTemporaryBoosterFactor(BoosterType type)
    {
        // A missing entry or a Y of zero or less gives 0, which also avoids the division; X 5 over
        // Y 20 gives 0.25.
        if (!TemporaryBoosterDurations.TryGetValue(type, out var entry) || entry.Y <= 0f) return 0f;
        return entry.X / entry.Y;
    }

    /// <summary>
    /// Goes by the entry's presence alone: one run down to 0 is unfinished until it is removed.
    /// </summary>
    public bool IsTemporaryBoosterFinished(BoosterType type) => !TemporaryBoosterDurations.ContainsKey(type);
}

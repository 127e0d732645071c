namespace Velmora.Data;

/// <summary>
/// The difficulty adjustment of one level as the tuning service hands it over. Only
/// <see cref="IsApplied"/> adjustments change the level; a default value changes nothing.
/// </summary>
public readonly record struct DDAAdjustment(
    int RedTimer,
    float ComboTimer,
    int ExtraDishes,
    float WaitingTime,
    string MatchedRule,
    int MatchedAttemptNr,
    bool IsApplied)
{
    public static DDAAdjustment None => new(0, 0f, 0, 0f, "", 0, false);

    /// <summary>What the tuning service answers when no rule applies: nothing changes, the rule reads "none".</summary>
    public static DDAAdjustment Empty => new(0, 0f, 0, 0f, "none", 0, false);
}

namespace Velmora.LiveOps.SeasonPass;

/// <summary>How the season pass reward popup shows its rewards.</summary>
public enum SeasonPassRewardPopupPresentation
{
    /// <summary>A season ended with unclaimed rewards: the last flight commits them through the manager.</summary>
    SeasonEndedAutoClaim = 0,

    /// <summary>The final coins of the bonus bank, already credited when the popup opens.</summary>
    BonusBankOnly = 1,
}

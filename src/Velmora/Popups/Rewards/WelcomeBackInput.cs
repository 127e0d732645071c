namespace Velmora.Popups.Rewards;

/// <summary>The collect-reward screens' input: the gift box was tapped.</summary>
public enum WelcomeBackInput
{
    GetGiftInput = 0,
    GetRewardsInput = 1,
}

namespace Velmora.Popups.Rewards;

/// <summary>The look of a collect-reward opening: the ordinary one, or the welcome-back gift's.</summary>
public enum RewardScreenType
{
    Default = 0,
    WelcomeBack = 1,
}

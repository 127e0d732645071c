using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>One dish place of the popup: the button that picks it and where its dish stands.</summary>
public sealed record DailyBonusRewardLinks(Button Button, Transform RewardPlacement);

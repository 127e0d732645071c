using Velmora.Core.Views;

namespace Velmora.Popups.Rewards;

/// <summary>One slot of the collect-reward grid: a reward card is placed where it sits.</summary>
public sealed class GiftPlaceView : BehaviourComponent
{
}

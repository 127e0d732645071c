using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Engine.Resources;

namespace Velmora.Effects.Rewards;

/// <summary>What a reward card shows: the entity, its amount and picture, and when it pops in.</summary>
public sealed class PurchaseCompleteModel
{
    public PurchaseCompleteModel(EntityType type, int count, Sprite? icon = null)
    {
        Type = type;
        Count = count;
        Icon = icon;
    }

    public EntityType Type { get; }

    public int Count { get; }

    public Sprite? Icon { get; set; }

    /// <summary>Seconds after <c>Show</c> before the card's picture pops in.</summary>
    public float TimeToShow { get; set; }

    /// <summary>The amount as the card writes it: "x3", a coins figure such as "25 000", or a time such as "1h" for timed rewards.</summary>
    public string CountText => RewardIcons.IsCoins(Type)
        ? Count.ToCoinsFormat()
        : Type.IsTimerValue() ? Type.GetFormatCount(Count) : "x" + Count;
}

using Velmora.Data;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>One of the nine prizes: how it is shown and what it pays.</summary>
public sealed class DailyBonusReward
{
    public DailyBonusReward(DailyBonusRewardViewType type, Entity entity)
    {
        Type = type;
        Entity = entity;
    }

    public DailyBonusRewardViewType Type { get; }

    public Entity Entity { get; }

    public override string ToString() => Type + " " + Entity;
}

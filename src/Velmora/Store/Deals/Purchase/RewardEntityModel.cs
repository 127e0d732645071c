using Velmora.Core;
using Velmora.Data;

namespace Velmora.Store.Deals.Purchase;

/// <summary>One item of a deal's bundle as a card shows it: its picture and its count text.</summary>
public sealed class RewardEntityModel : Observable
{
    public RewardEntityModel(Entity entity, string countText)
    {
        Entity = entity;
        Icon = StorePopupKit.ItemSprite(entity.Id);
        CountText = countText;
    }

    public Entity Entity { get; }

    public string Icon { get; }

    public string CountText { get; }

    /// <summary>The count as the offer card writes it for every item: "x2".</summary>
    public static RewardEntityModel WithTimes(Entity entity) =>
        new(entity, "x" + entity.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
}

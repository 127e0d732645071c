using Velmora.Core;
using Velmora.Data;
using Velmora.Engine.Resources;

namespace Velmora.Effects.Rewards;

/// <summary>
/// One granted item as the player sees it handed over: its picture, its amount as written, when it
/// pops in and whether it wears the badge of a time-limited booster.
/// </summary>
public sealed class PurchaseCompleteModel : Observable
{
    public PurchaseCompleteModel(EntityType type, int count, Sprite? icon = null)
    {
        Type = type;
        Count = count;
        Icon = icon;
        CountText = type.GetFormatCount(count);
    }

    public EntityType Type { get; set; }

    public int Count { get; set; }

    /// <summary>The amount as the card writes it: "x3" for boosters, "25 000" for coins, "1h 30m" for timed rewards.</summary>
    public string CountText { get; set; }

    /// <summary>The item's picture; the card falls back to the entity's own picture when none is given.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>Seconds the pop-in waits after the model is applied, so cards of one screen arrive one after the other.</summary>
    public float TimeToShow { get; set; }

    public bool IsShowBadge { get; set; }
}

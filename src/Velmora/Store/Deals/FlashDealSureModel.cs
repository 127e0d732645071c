using System.Globalization;
using Velmora.Core;
using Velmora.Data;

namespace Velmora.Store.Deals;

/// <summary>What the flash offer's exit question shows: the items the player would give up and its texts.</summary>
public sealed class FlashDealSureModel : Observable
{
    public IReadOnlyList<Entity> Items { get; init; } = Array.Empty<Entity>();
    public string AreYouSureLabel { get; init; } = "";
    public string AreYouSureContent { get; init; } = "";
    public string QuitBtnText { get; init; } = "";
    public string ResumeBtnText { get; init; } = "";

    /// <summary>An item's amount: minutes for unlimited lives, a count for everything else.</summary>
    public static string AmountOf(Entity item) => string.Format(CultureInfo.InvariantCulture,
        item.Id == EntityType.UnlimitedLives ? "{0}m" : "x{0}", item.Count);
}

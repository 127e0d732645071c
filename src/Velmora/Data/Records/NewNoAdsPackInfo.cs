/*
 * Builds the newer no-ads offer from a map of text values. Parse looks up each key through one
 * local helper and converts the text to the member's type, so a single absent key stops the whole
 * offer from being built. The bonus contents become a two-entry list.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>The newer no-ads offer with its activation rules and bonus contents.</summary>
public record struct NewNoAdsPackInfo
{
    /// <summary>
    /// These constants are the exact keys looked up in the map; changing one makes Parse throw for
    /// data that still uses the old key.
    /// </summary>
    public const string kIdGooglePlay = "id_google_play";
    public const string kActive = "active";
    public const string kActivationLevel = "activation_level";
    public const string kActivationDay = "activation_day";
    public const string kActivationSession = "activation_session";
    public const string kTimeCapBetween = "time_cap_between";
    public const string kCoins = "coins";
    public const string kGems = "gems";
    public const string kTopRightCloseBtnActive = "top_right_close_button_active";

    public string StoreId { get; set; }
    public bool Active { get; set; }
    public int ActivationLevel { get; set; }
    public int ActivationDay { get; set; }
    public int ActivationSession { get; set; }
    public int TimeCapBetween { get; set; }
    public bool TopRightCloseButtonActive { get; set; }
    public List<Entity> Entities { get; set; }

    public static NewNoAdsPackInfo Parse(IReadOnlyDictionary<string, string> map)
    {
        // Names the absent key in the exception, so a broken offer can be traced to its entry.
        string Req(string key) => map.TryGetValue(key, out var v) ? v : throw new KeyNotFoundException($"No-ads offer lacks \"{key}\"");
        // Entities holds gems first, then coins, and keeps an entry even when its count is 0,
        // unlike PacksInfo.GetEntities.
        return new NewNoAdsPackInfo
        {
            StoreId = Req(kIdGooglePlay),
            Active = Cells.Bool(Req(kActive)),
            ActivationLevel = Cells.Int(Req(kActivationLevel)),
            ActivationDay = Cells.Int(Req(kActivationDay)),
            ActivationSession = Cells.Int(Req(kActivationSession)),
            TimeCapBetween = Cells.Int(Req(kTimeCapBetween)),
            TopRightCloseButtonActive = Cells.Bool(Req(kTopRightCloseBtnActive)),
            Entities = [new Entity(EntityType.Gems, Cells.Int(Req(kGems))), new Entity(EntityType.CoinsUSA, Cells.Int(Req(kCoins)))],
        };
    }
}

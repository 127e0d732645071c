/*
 * Builds store packs from two kinds of source. Parse reads a sheet row and puts its type/count
 * pairs straight into Entities. For key/value maps, a derived class such as NoAdsPackInfo calls
 * ReadCommon to fill the count fields, then GetEntities to turn those fields into the content
 * list. The count fields serve only the second path, so GetEntities returns an empty list for a
 * pack made by Parse.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A store pack: product ids, price, place and contents.</summary>
public class PacksInfo
{
    /// <summary>
    /// The keys ReadCommon requires in the map; none of them is optional.
    /// </summary>
    public const string kIdGooglePlay = "id_google_play";
    public const string kDiscountPercentage = "discount_percentage";
    public const string kValueToSendToEvent = "value_to_send_to_event";
    public const string kGems = "gems";
    public const string kUnlimitedLivesM = "unlimited_lives_m";
    public const string kSecondChance = "second_chance";
    public const string kK3Customers = "3_customers";
    public const string kK30Seconds = "30_seconds";
    public const string kCupcakeBooster = "cupcake_booster";
    public const string kTiramisuBooster = "tiramisu_booster";
    public const string kBurnProofer = "burn_proofer";
    public const string kDoubleCoins = "double_coins";
    public const string kInstantCook = "instant_cook";
    public const string kEasyCombo = "easy_combo";
    public const string kHelpingHand = "helping_hand";

    private const int kFirstContentCell = 7;
    /// <summary>
    /// The last cell that may hold a type; its count sits in cell 24. Types at 7, 9 and so on up to
    /// 23 make nine pairs.
    /// </summary>
    private const int kLastContentCell = 23;

    public string StoreId { get; set; } = "";
    public string StoreIdIOS { get; set; } = "";
    public float Price { get; set; }
    public float Discount { get; set; }
    public PackId PackId { get; set; }
    public PurchasesPlace PurchasesPlace { get; set; }
    public string PackViewType { get; set; } = "";
    public List<Entity> Entities { get; set; } = [];

    /// <summary>
    /// Counts filled by ReadCommon and read by GetEntities; a new content kind needs a key, a
    /// field, a read there and an entry in the list.
    /// </summary>
    public int Gems;
    public int UnlimitedLivesM;
    public int _secondChance;
    public int _threeCustomers;
    public int _thirtySeconds;
    public int _freezeTime;
    public int _serveAll;
    public int _burnProofer;
    public int _doubleCoins;
    public int _instantCook;
    public int _easyCombo;
    public int _helpingHand;

    /// <summary>A pack row: fixed cells 0-6 (missing ones read as empty or 0), then up to nine type/count pairs from cell 7.</summary>
    public static PacksInfo Parse(IReadOnlyList<string> row)
    {
        // Lets a short row read as empty text instead of failing on the index.
        string Cell(int i) => i < row.Count ? row[i] : "";
        // An unrecognised pack id or place falls back to a template value, so the row still yields
        // a pack.
        var pack = new PacksInfo
        {
            PackId = Cells.TryLenientEnum<PackId>(Cell(0), out var id) ? id : PackId.Template,
            StoreId = Cell(1),
            StoreIdIOS = Cell(2),
            PackViewType = Cell(3),
            Discount = row.Count > 4 ? Cells.Float(row[4]) : 0f,
            PurchasesPlace = Cells.TryLenientEnum<PurchasesPlace>(Cell(5), out var place) ? place : PurchasesPlace.Template1,
            Price = row.Count > 6 ? Cells.Float(row[6]) : 0f,
        };
        // Runs after the fixed cells because it appends to the pack's own Entities list.
        TryToParseEntityList(pack, row, kFirstContentCell);
        return pack;
    }

    /// <summary>
    /// Appends pairs to whatever the pack already holds, so calling it twice on one pack duplicates
    /// the contents. The index must point at a type cell; starting one cell off would swap types
    /// and counts.
    /// </summary>
    public static void TryToParseEntityList(PacksInfo pack, IReadOnlyList<string> row, int index)
    {
        for (var i = index; i <= kLastContentCell && i < row.Count; i += 2)
        {
            // A row may end after any complete pair, but not between a type and its count: a row
            // of 10 cells gives one pair from cells 7 and 8, then throws at cell 9.
            if (i + 1 >= row.Count) throw new FormatException($"Pack content type in cell {i} has no count after it");
            // An unknown type is kept as FameBucks with the count from the row, rather than
            // dropped.
            var type = Cells.TryLenientEnum<EntityType>(row[i], out var t) ? t : EntityType.FameBucks;
            pack.Entities.Add(new Entity(type, Cells.Int(row[i + 1])));
        }
    }

    /// <summary>The contents of a pack read from a JSON object, in a fixed order, zero counts dropped.</summary>
    public static List<Entity> GetEntities(PacksInfo pack)
    {
        // The list is built anew on each call and not stored in the pack; the caller assigns it to
        // Entities and may add to it, as NoAdsPackInfo does.
        var list = new List<Entity>
        {
            new(EntityType.Gems, pack.Gems),
            new(EntityType.UnlimitedLives, pack.UnlimitedLivesM),
            new(EntityType.SecondChance, pack._secondChance),
            new(EntityType.ThreeCustomers, pack._threeCustomers),
            new(EntityType.ThirtySeconds, pack._thirtySeconds),
            new(EntityType.IngameFreezeTime, pack._freezeTime),
            new(EntityType.IngameServeAll, pack._serveAll),
            new(EntityType.BurnProofer, pack._burnProofer),
            new(EntityType.DoubleCoins, pack._doubleCoins),
            new(EntityType.InstantCook, pack._instantCook),
            new(EntityType.EasyCombo, pack._easyCombo),
            new(EntityType.HelpingHand, pack._helpingHand),
        };
        // Only exact zeros are removed; a negative count would stay in the list.
        list.RemoveAll(e => e.Count == 0);
        return list;
    }

    /// <summary>Fills the identifier, price and content members shared by the JSON pack objects.</summary>
    protected static void ReadCommon(PacksInfo pack, IReadOnlyDictionary<string, string> map)
    {
        // PackId and Entities are not set here, so the caller must set them afterwards; Entities
        // depends on the counts read below.
        pack.StoreId = Require(map, kIdGooglePlay);
        // The map is read for one store id, which serves both platforms.
        pack.StoreIdIOS = pack.StoreId;
        pack.Discount = Cells.Float(Require(map, kDiscountPercentage));
        // This is the text "Null", not a null reference.
        pack.PackViewType = "Null";
        pack.Price = Cells.Float(Require(map, kValueToSendToEvent));
        pack.Gems = Cells.Int(Require(map, kGems));
        pack.UnlimitedLivesM = Cells.Int(Require(map, kUnlimitedLivesM));
        pack._secondChance = Cells.Int(Require(map, kSecondChance));
        pack._threeCustomers = Cells.Int(Require(map, kK3Customers));
        pack._thirtySeconds = Cells.Int(Require(map, kK30Seconds));
        // The cupcake count becomes IngameFreezeTime in GetEntities, and the tiramisu count on the
        // next line becomes IngameServeAll.
        pack._freezeTime = Cells.Int(Require(map, kCupcakeBooster));
        pack._serveAll = Cells.Int(Require(map, kTiramisuBooster));
        pack._burnProofer = Cells.Int(Require(map, kBurnProofer));
        pack._doubleCoins = Cells.Int(Require(map, kDoubleCoins));
        pack._instantCook = Cells.Int(Require(map, kInstantCook));
        pack._easyCombo = Cells.Int(Require(map, kEasyCombo));
        pack._helpingHand = Cells.Int(Require(map, kHelpingHand));
    }

    /// <summary>
    /// Throws with the key's name when it is absent; a key that is present with empty text passes
    /// through to the caller's conversion.
    /// </summary>
    protected static string Require(IReadOnlyDictionary<string, string> map, string key) =>
        map.TryGetValue(key, out var v) ? v : throw new KeyNotFoundException($"Pack object lacks \"{key}\"");
}

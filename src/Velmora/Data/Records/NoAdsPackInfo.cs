namespace Velmora.Data.Records;

/// <summary>A pack that removes ads; the one with id "no_ads" also grants the no-ads item.</summary>
public class NoAdsPackInfo : PacksInfo
{
    public const string kNoAds = "no_ads";

    public static NoAdsPackInfo Parse(IReadOnlyDictionary<string, string> map)
    {
        var pack = new NoAdsPackInfo();
        ReadCommon(pack, map);
        pack.PackId = pack.StoreId == kNoAds ? PackId.NoAds : PackId.NoAdsPack;
        pack.Entities = GetEntities(pack);
        if (pack.PackId == PackId.NoAds) pack.Entities.Add(new Entity(EntityType.NoAds, 1));
        return pack;
    }
}

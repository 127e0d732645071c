using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.LiveOps;
using Velmora.LiveOps.DailyTasks.Achievements;
using Velmora.LiveOps.Gifts.DailyBonus;
using Velmora.LiveOps.Gifts.Journey;
using Velmora.LiveOps.Gifts.WelcomeBack;
using Velmora.LiveOps.SeasonPass;
using Velmora.LiveOps.Tournament;
using Velmora.Lobby.AutoOpen;
using Velmora.Services.Login;
using Velmora.Store.Ads;
using Velmora.Store.BigPrize;
using Velmora.Store.ChefsGold;
using Velmora.Store.Deals;
using Velmora.Store.Deals.Purchase;
using Velmora.Store.NoAds;
using Velmora.Store.ShopAds;
using Velmora.Store.ShopAdsOffer;

namespace Velmora.Boot;

/// <summary>
/// Writes and reads back an empty record of every kind the save keeps, on a worker while the window opens. The
/// ready-to-run images hold none of the JSON code made for the game's own types (the converters, the accessors the
/// serializer emits, the generic reads), so otherwise the managers' first loads compile it on the main thread,
/// behind the loading screen: the better part of a start's compiling when no compile profile is there yet (a first
/// start, the first one after an update), and the emitted accessors on every start. A kind left out of the list is
/// only compiled where it is first read, as before.
/// </summary>
public static class SaveJsonWarmUp
{
    /// <summary>The records the managers load through <see cref="DataManager.Load{T}(DataType)"/>, and the save's own.</summary>
    public static readonly Type[] kRecords =
    [
        typeof(DataManager.User), typeof(PlayerModel), typeof(StorageData), typeof(LivesModel), typeof(SessionInfo), typeof(SettingsModel),
        typeof(List<ShopUpgradeItem>), typeof(List<Entity>), typeof(List<CustomerType>), typeof(List<FinishedLiveOpData>), typeof(List<string>),
        typeof(List<float>), typeof(HashSet<int>), typeof(bool), typeof(long), typeof(TimeSpan),
        typeof(TournamentData), typeof(SeasonPassSaveData), typeof(JourneyManagerData), typeof(WelcomeBackGiftModel), typeof(DailyBonusStruct),
        typeof(DailyAchievementsModel), typeof(AutoOpenData), typeof(FacebookManagerModel),
        typeof(AdsSettingsModel), typeof(CustomersForAdsModel), typeof(FirstAdCpmModel), typeof(BigPrizeDealData), typeof(ChefsGoldData),
        typeof(FlashDealData), typeof(PurchaseDealBoostersData), typeof(PurchaseDealData), typeof(NoAdsDealData), typeof(ShopAdsData),
        typeof(ShopAdsOfferModel),
    ];

    /// <summary>
    /// The documents the managers read with the serializer's default options as they start (the difficulty and economy
    /// tunings, the season pass, the content's bundle manifest): read on the main thread, so that no worker's timing
    /// decides what the first screen finds.
    /// </summary>
    public static readonly Type[] kDocuments =
    [
        typeof(Velmora.Services.Difficulty.DDAConfigRoot), typeof(Velmora.Services.Difficulty.DEAConfigRoot), typeof(SeasonPassConfigRoot),
        typeof(Velmora.Content.Bundles.BundleData[]),
    ];

    private static readonly System.Reflection.MethodInfo kDeserialize = typeof(RecordStore).GetMethod(nameof(RecordStore.Deserialize))!;

    /// <summary>Starts the warm-up on the task pool.</summary>
    public static Task Start() => Task.Run(() =>
    {
        foreach (var type in kRecords) TryWarm(type);
        foreach (var type in kDocuments) TryWarmDocument(type);
    });

    /// <summary>
    /// One document read from an empty object (a list of one empty object) with the default options, as its loader
    /// reads it; why it failed, or null.
    /// </summary>
    public static string? TryWarmDocument(Type type)
    {
        try
        {
            System.Text.Json.JsonSerializer.Deserialize(type.IsArray ? "[{}]" : "{}", type);
            return null;
        }
        catch (Exception e)
        {
            return type.Name + ": " + e.Message;
        }
    }

    /// <summary>One kind written empty and read back the way the save reads it; why it failed, or null.</summary>
    public static string? TryWarm(Type type)
    {
        try
        {
            object? empty = type == typeof(DataManager.User) ? RecordStore.CreateUser("") : Activator.CreateInstance(type);
            string text = RecordStore.SerializeSlot(empty);
            kDeserialize.MakeGenericMethod(type).Invoke(null, [text]);
            return null;
        }
        catch (Exception e)
        {
            // Nothing depends on the warm-up: the real load compiles what it needs and reports its own faults.
            return type.Name + ": " + (e.InnerException ?? e).Message;
        }
    }
}

using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Net;
using Velmora.LiveOps.SeasonPass;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Store;

namespace Velmora.Tests.LiveOps.SeasonPass;

/// <summary>
/// The season pass manager on the store fixture's real save, game clock and store, with the test season
/// as its built-in document. <see cref="Crash"/> kills the game (no quit save) and starts it again on
/// the same folders with a new manager.
/// </summary>
internal sealed class SeasonPassFixture : IDisposable
{
    private readonly string _streaming = Path.Combine(Path.GetTempPath(), "velmora-sp-" + Guid.NewGuid().ToString("N"));
    private readonly List<StoreFixture> _stores = new();

    public SeasonPassFixture(SeasonPassConfigRoot? document = null)
    {
        Directory.CreateDirectory(_streaming);
        File.WriteAllText(Path.Combine(_streaming, SeasonPassConfigLoader.kConfigFileName), SeasonPassDocuments.Json(document ?? SeasonPassDocuments.Small()));
        _stores.Add(new StoreFixture(Packs));
    }

    public StoreFixture Store => _stores[^1];

    public SeasonPassManager Manager { get; private set; } = null!;

    public int Coins => Store.Economy.Storage.GetCoins(EntityType.CoinsUSA);

    public static void Packs(GameConfig config) => config.Packs =
        [StoreFixture.Pack(SeasonPassManager.kPremiumProductId, PackId.VantorPass, PurchasesPlace.VantorPass, 4.99f)];

    /// <summary>Moves the game clock to <paramref name="moment"/> and starts a manager, as a start of the game on that day.</summary>
    public SeasonPassManager StartAt(string moment)
    {
        At(moment);
        Manager?.Dispose();
        var manager = new SeasonPassManager(new ConfigSources(null, new ServiceAddresses(), _streaming, Store.Economy.Save.Folder));
        Store.Inject(manager, table => table.Use(manager));
        Store.Economy.StartLives();
        manager.Initialize(Store.Config);
        Store.Economy.Save.Context.PumpUntil(() => manager.ConfigLoad.IsCompleted && manager.IsConfigLoaded);
        return Manager = manager;
    }

    public void At(string moment)
    {
        var clock = Store.Economy.Clock;
        clock.Clock.TimeOffset += DateTime.Parse(moment, GameConfig.Culture) - clock.Now();
    }

    /// <summary>
    /// Kills the game and starts it again at <paramref name="moment"/>: once the last claim's write has finished, and
    /// with <paramref name="flush"/> after the save's usual delay too (as the forced save after a won level does in the game).
    /// </summary>
    public SeasonPassManager Crash(string moment, bool flush = true)
    {
        Store.PumpUntil(() => Manager.LastClaimSave.IsCompleted);
        if (flush)
        {
            int writes = Store.Economy.Save.File.Writes;
            Store.Economy.Save.Context.Wait(Store.Economy.Data.ForceSaveAsync());
            Assert.True(Store.Economy.Save.File.Writes > writes);
        }
        Manager.Dispose();
        _stores.Add(Store.Crash());
        Store.Economy.Storage.ProcessTransactions();
        return StartAt(moment);
    }

    public void WinLevels(int count)
    {
        for (int i = 0; i < count; i++) Manager.OnLevelWon();
    }

    public void Dispose()
    {
        Manager?.Dispose();
        foreach (var store in _stores) store.Dispose();
        Directory.Delete(_streaming, true);
    }
}

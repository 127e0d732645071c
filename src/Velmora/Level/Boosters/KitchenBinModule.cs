using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Boosters;

/// <summary>
/// The kitchen's bin: a tap on it throws away what the trash booster would (burnt food, a pizza no
/// order wants, plates no order wants) for the price of one trash booster in coins. The bin stands
/// in every level, also before the booster unlocks, so a pan burnt by mistake never leaves a level
/// that can no longer be won. A tap with nothing to throw away costs nothing; too few coins open the
/// bank, as buying a booster does.
/// </summary>
public sealed class KitchenBinModule : Module
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private ToolInput _input = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private StorageManager _storage = null!;
    [Inject] private WindowManager _windows = null!;
    [Inject] private EffectManager _effects = null!;

    private readonly IngameBoostersEffectsModule _trash;
    private Renderer? _bin;

    public KitchenBinModule(IngameBoostersEffectsModule trash) => _trash = trash;

    /// <summary>The coins one throw costs: the bank's price of one trash booster.</summary>
    public int Price => (_config.BankBoosters ?? []).Where(r => r.Type == EntityType.IngameTrash).Select(r => r.Price).FirstOrDefault();

    /// <summary>The bin's picture the player taps; none in a scene without a bin.</summary>
    public Renderer? Bin => _bin;

    public override void Initialize()
    {
        _bin = _trash.Bin?.GetComponent<Renderer>();
        if (_bin != null) _input.Register(_bin, OnBinTapped);
    }

    /// <summary>Throws away what the trash would, paying for it; false when nothing went or the player could not pay.</summary>
    public bool TryThrowAway()
    {
        if (_gameManager.IsPaused || _gameManager.Model.EndReason != GameEndReason.None || !_trash.HasAnythingToThrowAway()) return false;
        int price = Price;
        if (price > 0 && _storage.GetCoins(EntityType.CoinsUSA) < price)
        {
            _windows.Open(new BankPopupArgs(IsFromLobby: false));
            return false;
        }
        if (!_trash.TryTrashBooster()) return false;
        // On a level that forbids throwing away, the throw ends it: a level lost is not also paid for.
        if (price > 0 && _gameManager.Model.EndReason == GameEndReason.None) _storage.SpendCoins(EntityType.CoinsUSA, price);
        return true;
    }

    private void OnBinTapped(Renderer bin)
    {
        _effects.SelectItem(bin);
        TryThrowAway();
    }

    public override void Dispose()
    {
        if (_bin != null) _input.Unregister(_bin);
        _bin = null;
    }
}

using Velmora.Core;
using Velmora.Data.Economy;
using Velmora.Engine.Resources;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>What the lobby's coins and gems counters show: the game's one currency model and the current country's coin.</summary>
public sealed class LobbyCurrencyHudModel : Observable
{
    public CurrencyModel? CurrencyModel;

    /// <summary>The current country's coin; none keeps the counter's own coin.</summary>
    public Sprite? CoinsIcon;
}

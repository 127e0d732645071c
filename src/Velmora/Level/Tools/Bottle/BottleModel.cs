using Velmora.Core;

namespace Velmora.Level.Tools.Bottle;

/// <summary>The glasses a bottle pours into: the very models the kitchen lists as its drink makers.</summary>
public sealed class BottleModel : Observable
{
    public BottleModel(Observable[] drinkMakers)
    {
        DrinkMakers = drinkMakers;
    }

    public Observable[] DrinkMakers { get; }
}

using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Pizza;

/// <summary>Pizza plates that send their pizzas to the ovens of their own kitchen.</summary>
public class SpotPizzaModule : SpotPizzaModuleBase<SpotPizzaView>
{
    public SpotPizzaModule(Kitchen kitchen, SpotPizzaView view) : base(kitchen, view)
    {
    }

    protected override KitchenType OvenKitchen => _view.Kitchen;
}

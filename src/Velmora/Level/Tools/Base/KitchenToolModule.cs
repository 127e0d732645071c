using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Base;

/// <summary>
/// Base of every kitchen tool module: keeps the kitchen model the tool fills and answers the
/// order questions that garnish-like tools ask before they put anything on a plate.
/// Construction stores only; the tool makes its models in <see cref="Module.Initialize"/> after injection
/// and links to other tools' models in <see cref="Bind"/>.
/// </summary>
public abstract class KitchenToolModule<TView> : Module<TView>, IToolModule where TView : ToolView
{
    // The services every kitchen tool uses: the level hub, the tap registry, the kitchen shop and
    // the effects (absent in bare compositions, where tools simply show nothing).
    [Inject] protected GameManager _gameManager = null!;
    [Inject] protected ToolInput _inputManager = null!;
    [Inject] protected IToolShop _shopManager = null!;
    [Inject] protected EffectManager _effectManager = null!;
    // A composition without a haptic device (previews, benches) keeps its tools silent.
    [Inject] protected HapticManager _hapticManager = null!;

    protected readonly Kitchen _kitchen;

    /// <summary>The kitchen this tool was made for.</summary>
    internal Kitchen Kitchen => _kitchen;

    protected KitchenToolModule(Kitchen kitchen, TView view) : base(view)
    {
        _kitchen = kitchen;
    }

    public TView View => _view;

    /// <inheritdoc cref="IToolModule.Bind"/>
    public virtual void Bind()
    {
    }

    /// <summary>True when some dish not yet completed of an open order holds the ingredient.</summary>
    public bool IsInOrder(Ingredient ingredient)
    {
        foreach (var order in _gameManager.Orders.Values)
        {
            var model = order.Model;
            var dishes = model.Info_Dishes;
            for (int d = 0; d < dishes.Length; d++)
            {
                if (model.CompletedDishes[d]) continue;
                if (dishes[d].Ingredients?.Contains(ingredient) == true) return true;
            }
        }
        return false;
    }

    /// <summary>Plates of this kitchen holding the ingredient; a plate counts once.</summary>
    public int GetIngredientsCountOnTable(Ingredient ingredient)
    {
        var spots = _kitchen.Spots;
        if (spots == null) return 0;
        int count = 0;
        foreach (var spot in spots)
            if (spot != null && spot.Contains(ingredient)) count++;
        return count;
    }

    /// <summary>Open dishes asking for the ingredient less the plates already holding it; may go below zero.</summary>
    public int GetIngredientsRequestsRemaining(Ingredient ingredient)
    {
        int wanted = 0;
        foreach (var order in _gameManager.Orders.Values)
        {
            var model = order.Model;
            var dishes = model.Info_Dishes;
            for (int d = 0; d < dishes.Length; d++)
                if (!model.CompletedDishes[d] && dishes[d].Ingredients?.Contains(ingredient) == true) wanted++;
        }
        return wanted - GetIngredientsCountOnTable(ingredient);
    }
}

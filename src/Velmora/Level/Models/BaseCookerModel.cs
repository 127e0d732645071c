using Velmora.Core;
using Velmora.Data;

namespace Velmora.Level.Models;

/// <summary>
/// One cooking place. <see cref="Duration"/> counts down from cooking time plus burn window:
/// at or below <see cref="BurntDuration"/> the food is cooked, at 0 it is burnt.
/// </summary>
public abstract class BaseCookerModel : Observable
{
    protected readonly GameModel _gameModel;

    protected BaseCookerModel(float friedDuration, float burntDuration, float fireDuration, GameModel gameModel)
    {
        FriedDuration = friedDuration;
        ShopFriedDuration = friedDuration;
        BurntDuration = burntDuration;
        FireDuration = fireDuration;
        _gameModel = gameModel;
        Duration = 0f;
        IsBurnProof = false;
        IsReady = true;
    }

    public bool IsReady { get; set; }
    public float FriedDuration { get; set; }

    /// <summary>The tool's own cooking time from the kitchen shop, before any booster factor.</summary>
    public float ShopFriedDuration { get; set; }

    public float BurntDuration { get; set; }
    public float FireDuration { get; set; }
    public float Duration { get; set; }
    public bool IsBurnProof { get; set; }
    public bool IsUpgraded { get; set; }

    public virtual void AddFood(Ingredient ingredient) => IsBurnProof = _gameModel.IsBurnProof;

    public abstract void RemoveFood();

    public abstract bool IsEmpty();

    public abstract IEnumerable<Ingredient> GetIngredients();

    public abstract Ingredient GetIngredient();

    public void StartCooking()
    {
        IsReady = false;
        Duration = FriedDuration + BurntDuration;
        SetChanged();
    }
}

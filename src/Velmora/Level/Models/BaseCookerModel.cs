using Velmora.Core;
using Velmora.Data;

namespace Velmora.Level.Models;

/// <summary>
/// One cooking place. <see cref="Duration"/> counts down from cooking time plus burn window:
/// at or below <see cref="BurntDuration"/> the food is cooked, at 0 it is burnt. <see cref="Cook"/>
/// runs the countdown and announces both moments itself.
/// </summary>
public abstract class BaseCookerModel : Observable
{
    /// <summary>What a load that may not burn is held at: just above zero, so it stays cooked.</summary>
    public const float kUnburntDuration = 0.1f;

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

    /// <summary>Raised once per load, on the step that passes into the cooked window of a pan holding food.</summary>
    public event Action<BaseCookerModel>? COOKED;

    /// <summary>Raised on the step the countdown reaches zero.</summary>
    public event Action<BaseCookerModel>? BURNT;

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

    /// <summary>
    /// One step of cooking: counts <paramref name="deltaTime"/> down, raises <see cref="COOKED"/>
    /// when the load passes into its cooked window and <see cref="BURNT"/> when it reaches zero. A
    /// burn-proof load, or any load when <paramref name="canBurn"/> is false, is held just above zero.
    /// Observers are told of the change.
    /// </summary>
    public void Cook(float deltaTime, bool canBurn = true)
    {
        float before = Duration;
        Duration -= deltaTime;
        // An emptied pan is not cooked: a load served before its cue stays quiet.
        if (Duration < BurntDuration - deltaTime && !IsReady && !IsEmpty())
        {
            IsReady = true;
            COOKED?.Invoke(this);
        }
        if (IsBurnProof || !canBurn) Duration = Math.Max(Duration, kUnburntDuration);
        if (before > 0f && Duration <= 0f) BURNT?.Invoke(this);
        SetChanged();
    }

    public void StartCooking()
    {
        IsReady = false;
        Duration = FriedDuration + BurntDuration;
        SetChanged();
    }
}

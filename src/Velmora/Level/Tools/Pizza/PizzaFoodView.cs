/*
 * Draws one oven's pizza from its cooker model. Binding or unbinding a model resets the view to
 * hidden, and each later model change picks the door, the topping looks and the extra objects
 * again from Duration and BurntDuration. OnModelChanged drives this through SetDoorSprite and
 * SetMeatSprite, which store the door state and food type they last showed. SetLock is the one way
 * to the locked door and is meant for an oven with no running model.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Engine.Tweens;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Level.Tools.Pizza;

/// <summary>
/// The pizza in one oven: every topping it holds shows its own raw, baked or burnt look; the
/// door is closed while baking and open otherwise; a burnt pizza throbs.
/// </summary>
public sealed class PizzaFoodView : BaseCookerFoodView
{
    public const int kFps = 60;
    public const float kScaleStepTime = 1f / 6f;

    [SerializeField] private PizzaCooker[] _pizzaCookers = Array.Empty<PizzaCooker>();
    [SerializeField] private SceneObject?[] _goDoorStates = Array.Empty<SceneObject?>();
    [SerializeField] private SceneObject[] _goSmokes = Array.Empty<SceneObject>();
    [SerializeField] private SceneObject? _goBurntSmoke = null;
    [SerializeField] private SceneObject? _goBurnt = null;
    [SerializeField] private SceneObject? _goBurnProof = null;
    [SerializeField] private SceneObject? _goPizza = null;
    [SerializeField] private SceneObject[] _goActives = Array.Empty<SceneObject>();
    [SerializeField] private SceneObject[] _goInactives = Array.Empty<SceneObject>();
    private CookerFoodType _type = CookerFoodType.None;
    private DoorState _doorState = DoorState.None;
    private int _level;
    private Sequence? _burnSq;

    /// <summary>Raised on every change of the oven.</summary>
    public event Action? INGREDIENT_CHANGED;

    public override int Level { set => _level = value; }

    public CookerFoodType Type => _type;

    public DoorState Door => _doorState;

    protected override void OnApplyModel(BaseCookerModel? model)
    {
        // Forgetting the door state makes the next SetDoorSprite redraw the door even if the new
        // state equals the old one.
        _doorState = DoorState.None;
        SceneObject.SetActive(false);
        foreach (var s in _goSmokes) s.SetActive(false);
        _goBurntSmoke?.SetActive(false);
        _goBurnt?.SetActive(false);
        _goBurnProof?.SetActive(model?.IsBurnProof ?? false);
    }

    protected override void OnModelChanged(BaseCookerModel model)
    {
        INGREDIENT_CHANGED?.Invoke();
        bool holds = !model.IsEmpty();
        SceneObject.SetActive(holds);
        SetDoorSprite(model.Duration > model.BurntDuration ? DoorState.Closed : DoorState.Open);
        // With BurntDuration 5, a Duration of 8 is raw behind a closed door, 5 and 0 are both
        // baked with the door open, and -0.1 is burnt.
        var type = model.Duration > model.BurntDuration ? CookerFoodType.Raw
            : model.Duration >= 0f ? CookerFoodType.Fried : CookerFoodType.Burnt;
        // Must run before the two loops below, because it sets the _type they read.
        SetMeatSprite(type, model);
        foreach (var o in _goInactives) o.SetActive(!holds || _type == CookerFoodType.Burnt);
        foreach (var o in _goActives) o.SetActive(holds && _type != CookerFoodType.Burnt);
        _goBurnProof?.SetActive(model.IsBurnProof);
    }

    public void SetDoorSprite(DoorState state)
    {
        // Changes arrive on each baking step, so an unchanged door is left alone.
        if (state == _doorState) return;
        _doorState = state;
        foreach (var door in _goDoorStates) door?.SetActive(false);
        // The enum's number is the index: 0 locked, 1 open, 2 closed. None is -1 and leaves all
        // the doors hidden, as does a state without an entry.
        int i = (int)state;
        if (i >= 0 && i < _goDoorStates.Length) _goDoorStates[i]?.SetActive(true);
    }

    private void SetMeatSprite(CookerFoodType type, BaseCookerModel model)
    {
        var ingredients = model.GetIngredients().ToHashSet();
        foreach (var topping in _pizzaCookers)
        {
            // All looks go off first, so a topping the pizza does not hold shows nothing and a
            // change from raw to baked leaves no raw picture behind.
            foreach (var state in topping.FoodStates) state?.SetActive(false);
            int i = (int)type;
            if (ingredients.Contains(topping.IngredientsFood) && i < topping.FoodStates.Length) topping.FoodStates[i]?.SetActive(true);
        }
        // This smoke accompanies the baked stage and goes off once the pizza is burnt, when
        // _goBurnt takes over.
        _goBurntSmoke?.SetActive(type == CookerFoodType.Fried);
        _goBurnt?.SetActive(type == CookerFoodType.Burnt);
        if (type == CookerFoodType.Burnt && _goPizza != null && SceneObject.Runtime != null)
        {
            // The previous throb is completed before a new one starts, so that two sequences do
            // not drive the same scale. One throb grows to 1.1 and returns to 1 in a third of a
            // second.
            _burnSq?.Complete();
            var t = _goPizza.Transform;
            _burnSq = SceneObject.Runtime.Tweens.Sequence()
                .Append(t.DOScale(1.1f, kScaleStepTime))
                .Append(t.DOScale(1f, kScaleStepTime))
                .SetId(this);
        }
        _type = type;
    }

    /// <summary>Shows the locked door; the next change picks the real state again.</summary>
    public void SetLock()
    {
        // Without this reset, SetDoorSprite would return early when the door already counts as
        // locked.
        _doorState = DoorState.None;
        SetDoorSprite(DoorState.Locked);
    }
}

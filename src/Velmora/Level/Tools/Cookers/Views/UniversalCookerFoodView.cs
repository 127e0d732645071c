/*
 * Shows the one picture that matches the ingredient and cooking state of the bound pan model.
 * OnModelChanged derives the state from the countdown, SetFoodSprite swaps the picture, and the
 * surrounding objects are then switched according to the resulting _type. Together, _type and
 * _lastIngredient record what is drawn, so the repeated changes of a running countdown neither
 * redraw the picture nor restart the burn pulse.
 */
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers.Views;

/// <summary>
/// The food on a pan that cooks any ingredient: one picture per ingredient and state, steam
/// while cooking, and a short pulse of the picture when it burns.
/// </summary>
public sealed class UniversalCookerFoodView : BaseCookerFoodView
{
    public const float kScaleStepTime = 1f / 6f;
    public const float kBurnPulseScale = BurnPulse.kScale;

    [SerializeField] private IngredientFoodObjects[] _ingredientFoodGroups = Array.Empty<IngredientFoodObjects>();
    [SerializeField] private SceneObject?[] _goSmokes = Array.Empty<SceneObject?>();
    [SerializeField] private SceneObject? _goBurntSmoke = null;
    [SerializeField] private SceneObject? _goBurnt = null;
    [SerializeField] private SceneObject? _goBurnProof = null;
    [SerializeField] private SceneObject?[] _goActives = Array.Empty<SceneObject?>();
    [SerializeField] private SceneObject?[] _goInactives = Array.Empty<SceneObject?>();
    public SceneObject?[] HighPerformanceObjects { get; set; } = Array.Empty<SceneObject?>();
    public SceneObject?[] LowPerformanceObjects { get; set; } = Array.Empty<SceneObject?>();

    private readonly BurnPulse _burnSq = new();
    private CookerFoodType _type = CookerFoodType.None;
    private Ingredient _lastIngredient = Ingredient.None;
    private bool _isLowPerformance;
    private int _level;

    public event Action? INGREDIENT_CHANGED;

    public CookerFoodType Type => _type;

    /// <summary>Picture redraws so far; the view redraws only when the state or the ingredient changes.</summary>
    public int RedrawCount { get; private set; }

    public bool IsBurnPulsing => _burnSq.IsPlaying;

    public override int Level { set => _level = value; }

    public int StoredLevel => _level;

    public Ingredient Ingredient => Model?.GetIngredient() ?? Ingredient.None;

    public override void SetPerfomarmanceObjects(bool isLowPerformance)
    {
        _isLowPerformance = isLowPerformance;
        // These two sets swap at once, while _goActives only follows the stored flag on the next
        // model change.
        foreach (var o in HighPerformanceObjects) o?.SetActive(!isLowPerformance);
        foreach (var o in LowPerformanceObjects) o?.SetActive(isLowPerformance);
    }

    protected override void OnDisabled()
    {
        foreach (var smoke in _goSmokes) smoke?.SetActive(false);
    }

    protected override void OnReleaseResources() => _burnSq.Release();

    protected override void OnApplyModel(BaseCookerModel? model)
    {
        if (model != null)
        {
            foreach (var smoke in _goSmokes) smoke?.SetActive(false);
            // OnModelChanged never draws the None state, so the first state drawn after binding
            // always differs from this and clears any picture left by the previous model.
            _type = CookerFoodType.None;
            _lastIngredient = Ingredient.None;
            _goBurntSmoke?.SetActive(false);
            _goBurnt?.SetActive(false);
            _goBurnProof?.SetActive(model.IsBurnProof);
        }
        // Hidden after binding and unbinding alike; the next model change shows the object again
        // if the pan is loaded.
        SceneObject.SetActive(false);
    }

    protected override void OnModelChanged(BaseCookerModel model)
    {
        INGREDIENT_CHANGED?.Invoke();
        bool empty = model.IsEmpty();
        SceneObject.SetActive(!empty);
        bool holds = model.GetIngredient() != Ingredient.None;
        // With BurntDuration 4, food is Raw at 6, Fried from 4 down to 0 and Burnt below 0. A pan
        // holding no ingredient at 4 or less is hidden without touching _type, which keeps its
        // last drawn value.
        if (model.Duration > model.BurntDuration) SetFoodSprite(CookerFoodType.Raw);
        else if (model.Duration >= 0f && holds) SetFoodSprite(CookerFoodType.Fried);
        else if (holds) SetFoodSprite(CookerFoodType.Burnt);
        else SceneObject.SetActive(false);

        // Emptiness is tested as well as _type, because _type can still name the state of a load
        // that has already left the pan.
        foreach (var o in _goInactives) o?.SetActive(empty || _type == CookerFoodType.Burnt);
        foreach (var o in _goActives) o?.SetActive(!_isLowPerformance && !empty && _type != CookerFoodType.Burnt);
        _goBurnProof?.SetActive(model.IsBurnProof);
    }

    public void SetFoodSprite(CookerFoodType type)
    {
        var ingredient = Ingredient;
        bool loaded = Model != null && !Model.IsEmpty();
        // Steam follows the load even when the picture needs no redraw, so it is set ahead of the
        // early return.
        foreach (var smoke in _goSmokes) smoke?.SetActive((type == CookerFoodType.Raw || type == CookerFoodType.Fried) && loaded);
        // The ingredient counts too: a pan refilled with other food in the same state still needs
        // a new picture.
        if (type == _type && ingredient == _lastIngredient) return;
        _type = type;
        _lastIngredient = ingredient;
        RedrawCount++;

        // Every group is cleared, not just the current one, since the previous picture may belong
        // to another ingredient.
        foreach (var group in _ingredientFoodGroups)
            foreach (var o in group.FoodObjects) o?.SetActive(false);
        SceneObject? picture = null;
        var match = Array.Find(_ingredientFoodGroups, g => g.Ingredient == ingredient);
        int index = (int)type;
        // An ingredient without a group, or a state beyond the end of its array, leaves no picture
        // instead of failing.
        if (match != null && index >= 0 && index < match.FoodObjects.Length) picture = match.FoodObjects[index];
        picture?.SetActive(true);

        _goBurntSmoke?.SetActive(type == CookerFoodType.Fried);
        _goBurnt?.SetActive(type == CookerFoodType.Burnt);
        // The early return above lets this run once per burn; without a picture there is nothing
        // to pulse.
        if (type == CookerFoodType.Burnt && picture != null) _burnSq.Play(picture, kScaleStepTime);
    }
}

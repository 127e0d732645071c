/*
 * Translates the countdown of the bound pot model into a rig clip and a set of switched scene
 * objects. Each model change reaches OnModelChanged, which derives a food state from Duration and
 * the ingredient and hands it to SetMeatSprite; the clip is swapped only when that state differs
 * from _type. Binding a model resets _type, so the first change afterwards is compared with Raw.
 * The performance flag is only stored by its setter and takes effect on the next model change.
 */
using Velmora.Data;
using Velmora.Engine.Animation;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Models;
using Velmora.Level.Tools.Upgrades;

namespace Velmora.Level.Tools.Cookers.Views;

/// <summary>
/// A pot drawn by a rig: one clip per food state, prefixed by the upgrade look
/// ("Default/Cooking", "Upgraded/Burned"...), with steam, burnt extras and a burn-proof badge.
/// </summary>
public sealed class ShrimpPotCookerFoodView : BaseCookerFoodView
{
    public const string kCookingAnimationName = "Cooking";
    public const string kCookedAnimationName = "Cooked";
    public const string kBurntAnimationName = "Burned";
    public const string kIdleAnimationName = "Idle";
    public const string kAnimationFormat = "{0}/{1}";

    [SerializeField] private RigAnimation? _animation = null;
    [SerializeField] private SceneObject?[] _goSmokes = Array.Empty<SceneObject?>();
    [SerializeField] private SceneObject? _goBurntSmoke = null;
    [SerializeField] private SceneObject? _goBurnt = null;
    [SerializeField] private SceneObject? _goBurnProof = null;
    [SerializeField] private SceneObject?[] _goActives = Array.Empty<SceneObject?>();
    /// <summary>
    /// The state drawn last; SetMeatSprite compares against it to avoid asking the rig for the same
    /// clip again.
    /// </summary>
    private CookerFoodType _type = CookerFoodType.Fried;
    private bool _isLowPerformance;
    private int _level;

    public event Action? INGREDIENT_CHANGED;

    public CookerFoodType Type => _type;

    /// <summary>The clip asked for last, empty before the first state change.</summary>
    public string AnimationName { get; private set; } = "";

    public override int Level { set => _level = value; }

    public int StoredLevel => _level;

    public Ingredient Ingredient => Model?.GetIngredient() ?? Ingredient.None;

    public override void SetPerfomarmanceObjects(bool isLowPerformance) => _isLowPerformance = isLowPerformance;

    protected override void OnDisabled()
    {
        foreach (var smoke in _goSmokes) smoke?.SetActive(false);
    }

    protected override void OnApplyModel(BaseCookerModel? model)
    {
        foreach (var smoke in _goSmokes) smoke?.SetActive(false);
        // A load already cooking when bound keeps the authored clip until its state moves on.
        _type = CookerFoodType.Raw;
        _goBurntSmoke?.SetActive(false);
        _goBurnt?.SetActive(false);
        // Unbinding leaves the badge as it was, since only a model can tell whether the pot is
        // burn-proof.
        if (model != null) _goBurnProof?.SetActive(model.IsBurnProof);
    }

    protected override void OnModelChanged(BaseCookerModel model)
    {
        INGREDIENT_CHANGED?.Invoke();
        CookerFoodType state;
        // The thresholds are BurntDuration and zero. With BurntDuration 5, a loaded pot is Raw at
        // 8, Fried from 5 down to 0 and Burnt below 0; with no ingredient it is Idle from 5 down.
        if (model.Duration > model.BurntDuration) state = CookerFoodType.Raw;
        else if (model.GetIngredient() != Ingredient.None) state = model.Duration >= 0f ? CookerFoodType.Fried : CookerFoodType.Burnt;
        else state = CookerFoodType.Idle;
        SetMeatSprite(state, model.IsUpgraded);

        bool empty = model.IsEmpty();
        // Reads _type, so this must run after SetMeatSprite has stored the new state.
        foreach (var o in _goActives) o?.SetActive(!_isLowPerformance && !empty && _type != CookerFoodType.Burnt);
        _goBurnProof?.SetActive(model.IsBurnProof);
    }

    public void SetMeatSprite(CookerFoodType type, bool isUpgraded)
    {
        bool loaded = Model != null && !Model.IsEmpty();
        // Runs before the early return because the pot can be filled or emptied while the state
        // stays the same, and the steam must follow the load.
        foreach (var smoke in _goSmokes) smoke?.SetActive((type == CookerFoodType.Raw || type == CookerFoodType.Fried) && loaded);
        if (type == _type) return;
        _type = type;
        AnimationName = string.Format(kAnimationFormat, UpgradeToolsModule.GetUpgradedName(isUpgraded), GetAnimationName(type));
        if (_animation != null) _animation.AnimationName = AnimationName;
        // Lit during the Fried phase, the stretch before the food burns; turning Burnt switches it
        // off and shows the burnt extras instead.
        _goBurntSmoke?.SetActive(type == CookerFoodType.Fried);
        _goBurnt?.SetActive(type == CookerFoodType.Burnt);
    }

    public static string GetAnimationName(CookerFoodType type) => type switch
    {
        CookerFoodType.Raw => kCookingAnimationName,
        CookerFoodType.Fried => kCookedAnimationName,
        CookerFoodType.Burnt => kBurntAnimationName,
        _ => kIdleAnimationName,
    };
}

using Velmora.Data;
using Velmora.Engine.Animation;
using Velmora.Engine.Templates;
using Velmora.Level.Models;
using Velmora.Level.Tools.Upgrades;

namespace Velmora.Level.Tools.Cookers.Views;

/// <summary>
/// A toaster drawn by a rig whose clips carry the upgrade look and the shop level of the bread
/// ("DefaultItem0/Cooking"). Burnt toast is taken out at once, so it looks like an empty toaster.
/// </summary>
public sealed class ToasterCookerFoodView : BaseCookerFoodView
{
    public const string kAnimationFormat = "{0}Item{1}/{2}";

    [SerializeField] private RigAnimation? _animation = null;
    private CookerFoodType _type = CookerFoodType.Fried;
    private int _level;

    public event Action? INGREDIENT_CHANGED;

    public CookerFoodType Type => _type;

    /// <summary>The clip asked for last, empty before the first state change.</summary>
    public string AnimationName { get; private set; } = "";

    public override int Level { set => _level = value; }

    public Ingredient Ingredient => Model?.GetIngredient() ?? Ingredient.None;

    protected override void OnApplyModel(BaseCookerModel? model)
    {
        _type = CookerFoodType.Raw;
    }

    protected override void OnModelChanged(BaseCookerModel model)
    {
        INGREDIENT_CHANGED?.Invoke();
        CookerFoodType state;
        if (model.IsEmpty()) state = CookerFoodType.None;
        else if (model.Duration > model.BurntDuration) state = CookerFoodType.Raw;
        else if (model.Duration >= 0f) state = CookerFoodType.Fried;
        else state = CookerFoodType.None;
        SetMeatSprite(state, model.IsUpgraded);
    }

    public void SetMeatSprite(CookerFoodType type, bool isUpgraded)
    {
        if (type == _type) return;
        _type = type;
        AnimationName = string.Format(kAnimationFormat, UpgradeToolsModule.GetUpgradedName(isUpgraded), _level, UpgradeToolsModule.GetCookerAnimationName(type));
        if (_animation != null) _animation.AnimationName = AnimationName;
    }
}

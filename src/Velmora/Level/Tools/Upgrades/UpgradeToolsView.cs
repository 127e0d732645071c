/*
 * Holds the authored lists that UpgradeToolsModule reads once in Initialize, one list per way of
 * showing an upgrade. The list an entry sits in decides its treatment, since the entries
 * themselves do not say whether they are raw, cooked or burnt. Lists left unset are empty and are
 * skipped.
 */
using Velmora.Core.Views;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>Everything in a level whose look follows the bought upgrade levels.</summary>
public sealed class UpgradeToolsView : BehaviourComponent
{
    public UpgradeToolData[] Datas { get; set; } = Array.Empty<UpgradeToolData>();
    public CustomUpgradeToolSkinView[] CustomSkinViews { get; set; } = Array.Empty<CustomUpgradeToolSkinView>();
    public UpgradeIngredientData[] IngredientDatas { get; set; } = Array.Empty<UpgradeIngredientData>();
    /// <summary>
    /// Raw, cooked and burnt entries share a type with the plain ingredients but are loaded from
    /// the cooker pictures, so moving an entry between lists changes its path.
    /// </summary>
    public UpgradeIngredientData[] RawIngredientDatas { get; set; } = Array.Empty<UpgradeIngredientData>();
    public UpgradeIngredientData[] CookedIngredientDatas { get; set; } = Array.Empty<UpgradeIngredientData>();
    public UpgradeIngredientData[] BurntIngredientDatas { get; set; } = Array.Empty<UpgradeIngredientData>();
    /// <summary>
    /// Here one item gives the level and another the picture.
    /// </summary>
    public UpgradeIngredientDataOverride[] IngredientOverrideDatas { get; set; } = Array.Empty<UpgradeIngredientDataOverride>();
    public CustomUpgradeToolAnimationView[] CustomAnimationViews { get; set; } = Array.Empty<CustomUpgradeToolAnimationView>();
    public UpgradeSpineWithIngredientView[] UpgradeSpineWithIngredientViews { get; set; } = Array.Empty<UpgradeSpineWithIngredientView>();
}

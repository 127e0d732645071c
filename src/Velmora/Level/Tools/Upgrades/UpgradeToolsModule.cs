/*
 * Initialize walks the view's lists in turn and asks the shop two kinds of question: IsUpgraded, a
 * yes or no that picks animations and skins, and GetLevel, a number that picks food pictures.
 * Animations and skins are set directly on the rigs and views, while pictures go through the
 * loading half of the class. Only the loaded results need cleaning up, so Dispose releases those
 * and leaves the rigs alone.
 */
using Velmora.Content;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data.Records;
using Velmora.Engine.Animation;
using Velmora.Engine.Resources;
using Velmora.Level.Hub;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>
/// Settles once, at level start, the look of everything bought in the kitchen shop: machine
/// animations switch to their upgraded look when the item is fully bought, and food pictures
/// are loaded for the item's bought level. The loaded pictures are held until the level ends.
/// </summary>
public sealed partial class UpgradeToolsModule : Module<UpgradeToolsView>
{
    /// <summary>
    /// Filled with the machine's own state and then 0 or 1 for the item it serves: a fully bought
    /// machine with an ingredient that is not gives "Upgraded/Cup0".
    /// </summary>
    public const string kSpineWithIngredientSkinFormat = "{0}/Cup{1}";
    public const string kSpineAnimationFormat = "{0}Item{1}/{2}";
    public const string kIngredientUpgradesPath = "{0}/Sprites/UpgradeIngredients/{1}_{2}_upgrade_ingridient";
    // Raw food shares the cooked picture: the content has no separate raw pictures.
    public const string kRawFoodUpgradesPath = "{0}/Sprites/CookerUpgrades/{1}_{2}_Fried";
    public const string kCookedFoodUpgradesPath = "{0}/Sprites/CookerUpgrades/{1}_{2}_Fried";
    public const string kBurntFoodUpgradesPath = "{0}/Sprites/CookerUpgrades/{1}_{2}_Burnt";
    public const string kUpdradeOrderPath = "{0}/Sprites/UpgradeOrder/{1}_{2}_upgrade_orders";

    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private GameManager _gameManager = null!;
    [Inject] private IToolShop _shopManager = null!;

    /// <summary>
    /// One entry per load, failed ones included; two renderers showing the same picture give two
    /// entries, each holding the asset once.
    /// </summary>
    private readonly List<PrefabResult> _prefabResults = new();

    public UpgradeToolsModule(UpgradeToolsView view) : base(view)
    {
    }

    public IReadOnlyList<PrefabResult> PrefabResults => _prefabResults;

    /// <summary>
    /// These words serve as animation names, as skin names and as the first part of the combined
    /// cup skin, so they must match the names in the art for all three.
    /// </summary>
    public static string GetUpgradedName(bool isUpgraded) => isUpgraded ? "Upgraded" : "Default";

    public static string GetUpgradedNameForCup(bool isUpgraded) => isUpgraded ? "Cup1" : "Cup0";

    public static string GetUpgradedNameForFood(bool isUpgraded) => isUpgraded ? "Item1" : "Item0";

    /// <summary>
    /// A state outside the three listed gives an empty string, which callers must not take for an
    /// animation name.
    /// </summary>
    public static string GetCookerAnimationName(CookerFoodType type) => type switch
    {
        CookerFoodType.None => "Idle",
        CookerFoodType.Raw => "Cooking",
        CookerFoodType.Fried => "Cooked",
        _ => "",
    };

    public override void Initialize()
    {
        foreach (var data in _view.Datas)
        {
            if (data.Item == null) continue;
            data.Item.AnimationName = GetUpgradedName(IsUpgraded(data.Type));
            data.Item.Restart();
            // The animation is used as a still picture: it is chosen and restarted first, then
            // time is stopped so that it does not play on.
            data.Item.TimeScale = 0f;
        }
        foreach (var skin in _view.CustomSkinViews)
        {
            skin.SetSkin(GetUpgradedName(IsUpgraded(skin.Data.Type)));
            if (skin.Data.Item != null) skin.Data.Item.TimeScale = 0f;
        }
        // Unlike the two groups above, these keep moving, so their time scale is not touched.
        foreach (var animation in _view.CustomAnimationViews)
            animation.PlayLoop(GetUpgradedName(IsUpgraded(animation.Data.Type)));
        foreach (var machine in _view.UpgradeSpineWithIngredientViews)
        {
            if (machine.Item == null) continue;
            string skin = string.Format(kSpineWithIngredientSkinFormat,
                GetUpgradedName(IsUpgraded(machine.Type)), IsUpgraded(machine.IngredientType) ? 1 : 0);
            SetSkinAndReset(machine.Item, skin);
        }
        foreach (var data in _view.IngredientDatas) SetFoodSprite(data, GetIngredientSpriteName);
        // Overrides run after the plain ingredients, so a renderer named in both lists ends with
        // the override's picture, unless the override's level is negative and the earlier one
        // stays.
        foreach (var data in _view.IngredientOverrideDatas) SetFoodOverrideSprite(data, GetIngredientSpriteName);
        foreach (var data in _view.RawIngredientDatas) SetFoodSprite(data, GetRawIngredientSpriteName);
        foreach (var data in _view.CookedIngredientDatas) SetFoodSprite(data, GetCookedIngredientSpriteName);
        foreach (var data in _view.BurntIngredientDatas) SetFoodSprite(data, GetBurntIngredientSpriteName);
    }

    public override void Dispose()
    {
        foreach (var result in _prefabResults) result.ReleaseAsset();
        // Emptying the list keeps a second Dispose from releasing the same results again.
        _prefabResults.Clear();
    }

    /// <summary>
    /// The restart comes last, so the animation begins again with the new skin already in place.
    /// </summary>
    public void SetSkinAndReset(RigAnimation animation, string skinName)
    {
        animation.InitialSkinName = skinName;
        // A skin the rig does not carry is only remembered; the rig warns when asked for it.
        if (animation.SkinNames.Contains(skinName)) animation.SetSkin(skinName);
        animation.Restart();
    }

    private bool IsUpgraded(ItemUpgradeType type) => _shopManager.IsUpgraded(type, _gameManager.Model.Info);

    /// <summary>
    /// A negative result means the item is not available; ShowSprite then keeps the authored
    /// picture.
    /// </summary>
    private int GetLevel(ItemUpgradeType type) => _shopManager.GetLevel(type, _gameManager.Model.Info);
}

/*
 * Loads the food pictures for the module's Initialize. A caller passes a data entry and one of the
 * name methods; the entry's item gives the level, the name method turns item and level into an
 * asset path, and ShowSprite loads it and puts it on the renderer. Each result goes into the list
 * that Dispose later releases.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;

namespace Velmora.Level.Tools.Upgrades;

public sealed partial class UpgradeToolsModule
{
    public void SetFoodSprite(UpgradeIngredientData data, Func<ItemUpgradeType, int, string> pathFunc) =>
        ShowSprite(data.Item, GetLevel(data.Type), level => pathFunc(data.Type, level));

    /// <summary>Shows the picture of <see cref="UpgradeIngredientDataOverride.SpriteType"/> at the level bought for its <see cref="UpgradeIngredientDataOverride.Type"/>.</summary>
    public void SetFoodOverrideSprite(UpgradeIngredientDataOverride data, Func<ItemUpgradeType, int, string> pathFunc) =>
        ShowSprite(data.Item, GetLevel(data.Type), level => pathFunc(data.SpriteType, level));

    public string GetIngredientSpriteName(ItemUpgradeType type, int level) => FillPath(kIngredientUpgradesPath, type, level);

    public string GetRawIngredientSpriteName(ItemUpgradeType type, int level) => FillPath(kRawFoodUpgradesPath, type, level);

    public string GetCookedIngredientSpriteName(ItemUpgradeType type, int level) => FillPath(kCookedFoodUpgradesPath, type, level);

    public string GetBurntIngredientSpriteName(ItemUpgradeType type, int level) => FillPath(kBurntFoodUpgradesPath, type, level);

    /// <summary>
    /// The enum member's name becomes part of the path, so renaming a member of ItemUpgradeType
    /// breaks the link to its pictures. Level 2 of an item X in bundle B gives
    /// "B/Sprites/UpgradeIngredients/X_2_upgrade_ingridient".
    /// </summary>
    private string FillPath(string format, ItemUpgradeType type, int level) =>
        string.Format(CultureInfo.InvariantCulture, format, _gameManager.Model.BundleName, type.ToString(), level);

    private void ShowSprite(SpriteRenderer? renderer, int level, Func<int, string> path)
    {
        // Locked or absent items keep the picture authored in the scene.
        if (level < 0 || renderer == null) return;
        // The path is built only after the level check, so a negative level never reaches an asset
        // name.
        string fullPath = path(level);
        var result = _prefabManager.Get(fullPath, true);
        _prefabResults.Add(result);
        // A failed load holds nothing; retaining it would throw and stop the level.
        if (!result.IsError) result.RetainAsset();
        // Both a failed load and an asset that is not a Sprite leave the renderer empty, and both
        // end in the warning below.
        renderer.Sprite = result.IsError ? null : result.Asset as Sprite;
        if (renderer.Sprite == null) Log.Warning(Channel.Restaurant, "Not found sprite " + fullPath);
    }
}

using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Maps.Animations;
using Velmora.UI.Kit;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// The light that sweeps across a shop card's upgrade button every few seconds. The sweep moves its light
/// between local x -2.5 and 2.5, so the light stands in a space scaled to span the button and its edges.
/// </summary>
public static class ShopUpgradeSweep
{
    /// <summary>Reference pixels per unit of the sweep's space: 2.5 units reach just past a 250 px button's edge.</summary>
    public const float kSpaceScale = 60f;

    public const float kLightAlpha = 0.45f;

    public static BlinkShopUpgradeAnimationController Build(SceneObject button, KitAssets assets)
    {
        var clip = KitAssets.Rect(button, "Sweep", Vector2.Zero, Vector2.One);
        clip.SceneObject.AddComponent<RectMask>();
        var space = KitAssets.Fixed(clip.SceneObject, "Space", new Vector2(0.5f, 0.5f), Vector2.Zero);
        space.LocalScale = new Vector3(kSpaceScale, kSpaceScale, 1f);
        var light = KitAssets.Fixed(space.SceneObject, "Light", new Vector2(0.5f, 0.5f), new Vector2(0.7f, 2.4f));
        light.LocalRotation = -20f;
        var image = assets.Image(light.SceneObject, KitSprites.kGlow);
        image.Color = image.Color.WithAlpha(kLightAlpha);
        var sweep = clip.SceneObject.AddComponent<BlinkShopUpgradeAnimationController>();
        sweep.Blink = light;
        return sweep;
    }
}

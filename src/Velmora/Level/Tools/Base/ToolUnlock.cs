using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Base;

/// <summary>
/// The sparkle a tool gets on the level where it unlocks. It is recorded as shown at once, so
/// replaying the level does not sparkle again.
/// </summary>
public static class ToolUnlock
{
    public static void Show(IToolShop shop, EffectManager? effects, ItemUpgradeType type, LevelInfo level, Component? area)
    {
        if (!shop.IsShowUnlockParticles(type, level)) return;
        if (area != null) effects?.ShowEffect<SunClickEffect>(new[] { area.Transform.Position });
        shop.MarkUnlockAnimationAsShown(type);
    }
}

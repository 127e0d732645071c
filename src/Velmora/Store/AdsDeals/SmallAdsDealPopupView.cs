/*
 * Closes the generic base builder over SmallAdsDealPopupView, so the root gets this type with the
 * shared layout.
 */
using Velmora.Engine;
using Velmora.Engine.Scenes;

namespace Velmora.Store.AdsDeals;

/// <summary>The small ads deal's popup.</summary>
public sealed class SmallAdsDealPopupView : AdsDealPopupView
{
    public const string kTemplatePath = "Popups/SmallAdsDeal";

    public static void Build(SceneObject root, EngineRuntime runtime) => Build<SmallAdsDealPopupView>(root, runtime);
}

/*
 * Gives the shared layout a concrete component: Build adds BigAdsDealPopupView to the root through
 * the generic base builder.
 */
using Velmora.Engine;
using Velmora.Engine.Scenes;

namespace Velmora.Store.AdsDeals;

/// <summary>The big ads deal's popup.</summary>
public sealed class BigAdsDealPopupView : AdsDealPopupView
{
    public const string kTemplatePath = "Popups/BigAdsDeal";

    public static void Build(SceneObject root, EngineRuntime runtime) => Build<BigAdsDealPopupView>(root, runtime);
}

using Velmora.Core.Views;
using Velmora.Engine.Scenes;

namespace Velmora.UI.Huds;

/// <summary>
/// Base of HUD mediators. A HUD's template is "Huds/" + its class name without "HudMediator"
/// (<c>LevelHudMediator</c> loads "Huds/Level"). A new mediator is made for every show.
/// </summary>
public abstract class BaseHudMediator<TView> : Mediator<TView> where TView : Component, IHud
{
    public const string kSuffix = "HudMediator";

    /// <summary>The HUD's view while it is shown.</summary>
    public TView? HudView => View;

    /// <summary>Template name of a HUD mediator class.</summary>
    public static string TemplateName(Type mediatorType) => mediatorType.Name.Replace(kSuffix, "");
}

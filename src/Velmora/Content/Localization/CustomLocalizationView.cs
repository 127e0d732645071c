using Velmora.Engine.Scenes;

namespace Velmora.Content.Localization;

/// <summary>Base of the views that are localized by the current language.</summary>
public abstract class CustomLocalizationView : Component
{
}

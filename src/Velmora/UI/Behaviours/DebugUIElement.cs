using Velmora.Core.Views;

namespace Velmora.UI.Behaviours;

/// <summary>
/// A development-only element: it stays as built while the game's development tools are on and hides
/// itself as it starts otherwise, so a player's build never shows it.
/// </summary>
public sealed class DebugUIElement : BehaviourComponent
{
    protected override void OnStart()
    {
        if (!DebugMode.IsOn(SceneObject.Runtime)) SceneObject.SetActive(false);
    }
}

using Velmora.Core.Views;

namespace Velmora.UI.Behaviours;

/// <summary>A debug-only element: hidden as soon as it starts.</summary>
public sealed class DebugUIElement : BehaviourComponent
{
    protected override void OnStart() => SceneObject.SetActive(false);
}

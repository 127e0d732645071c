using Velmora.Core.Views;

namespace Velmora.UI.Behaviours;

/// <summary>The version label; hidden in this build.</summary>
public sealed class ApplicationVersionView : BehaviourComponent
{
    public Velmora.Engine.UI.Text? Txt { get; set; }

    protected override void OnStart() => Txt?.SceneObject.SetActive(false);

    public static int GetVersionCode() => 0;
}

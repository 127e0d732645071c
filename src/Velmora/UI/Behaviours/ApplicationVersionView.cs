/*
 * Deactivates the assigned label's object on start, does nothing without a label, and reports a
 * constant version code of 0.
 */
using Velmora.Core.Views;

namespace Velmora.UI.Behaviours;

/// <summary>The version label; hidden in this build.</summary>
public sealed class ApplicationVersionView : BehaviourComponent
{
    private Velmora.Engine.UI.Text? _txt;

    public Velmora.Engine.UI.Text? Txt { get => _txt; set => _txt = value; }

    protected override void OnStart() => _txt?.SceneObject.SetActive(false);

    public static int GetVersionCode() => 0;
}

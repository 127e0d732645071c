/*
 * Restarts a machine's animation when enabled, and switches its clip when PlayLoop is given a look
 * name. Both do nothing without an item.
 */
using Velmora.Core.Views;
using Velmora.Engine.Templates;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>A machine animation that keeps playing the clip of its upgrade look.</summary>
public sealed class CustomUpgradeToolAnimationView : BehaviourComponent
{
    [SerializeField] private UpgradeToolData _data = new();
    [SerializeField] private string _animationFormat = "{0}";

    public UpgradeToolData Data => _data;

    public void PlayLoop(string name)
    {
        var item = _data.Item;
        if (item == null) return;
        // The default format leaves the name unchanged, so "Upgraded" plays the clip "Upgraded".
        item.AnimationName = string.Format(_animationFormat, name);
        item.Restart();
    }

    protected override void OnEnabled()
    {
        var item = _data.Item;
        if (item == null) return;
        item.TimeScale = 1f;
        item.Restart();
    }
}

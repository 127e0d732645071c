/*
 * Gives derived classes one callback, OnToolAdded, whether the tool is registered before or after
 * the wait begins: WaitForTool subscribes to TOOL_ADDED and then checks for a tool already there.
 * A derived class starts the wait itself. If it overrides InternalDispose it must still reach
 * StopWaiting, or the subscription stays behind.
 */
using Velmora.Core.Injection;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions;

/// <summary>Base of actions that wait for a kitchen tool of the level to be registered.</summary>
public abstract class WaitForToolAction : TutorialAction
{
    [Inject] protected UILinkManager _uiLinkManager = null!;

    private bool _subscribed;

    protected abstract ItemUpgradeType Key { get; }

    protected abstract void OnToolAdded(Renderer renderer);

    protected void WaitForTool()
    {
        _subscribed = true;
        _uiLinkManager.TOOL_ADDED += OnToolAddedInternal;
        if (_uiLinkManager.Exists(Key)) OnToolAddedInternal(Key);
    }

    private void OnToolAddedInternal(ItemUpgradeType type)
    {
        if (type != Key) return;
        // Unsubscribes before the callback, so registering the same tool again does not run
        // OnToolAdded a second time.
        StopWaiting();
        if (_uiLinkManager.Get(type) is { } renderer) RunGuarded(() => OnToolAdded(renderer));
    }

    protected void StopWaiting()
    {
        if (!_subscribed) return;
        _subscribed = false;
        _uiLinkManager.TOOL_ADDED -= OnToolAddedInternal;
    }

    protected override void InternalDispose() => StopWaiting();
}

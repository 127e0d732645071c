/*
 * Waits for one UI link: running the action subscribes to KEY_ADDED, and the first matching key
 * ends the subscription and passes its component to OnKeyAdded.
 */
using Velmora.Core.Injection;
using Velmora.Engine.Scenes;
using Velmora.UI.Links;

namespace Velmora.Tutorial;

/// <summary>Base of actions that wait for a UI element to be linked under their key.</summary>
public abstract class WaitForKeyAction<T> : TutorialAction where T : class
{
    [Inject] protected UILinkManager _uiLinkManager = null!;

    protected abstract UILinkKey Key { get; }

    protected abstract void OnKeyAdded(T? component);

    protected override bool InternalDo()
    {
        _uiLinkManager.KEY_ADDED += OnKeyAddedInternal;
        // The key may have been linked before the subscription, so it is handled at once.
        if (_uiLinkManager.Exists(Key)) OnKeyAddedInternal(Key);
        return false;
    }

    private void OnKeyAddedInternal(UILinkKey key)
    {
        if (key != Key) return;
        // Unsubscribing first keeps a later link of the same key from running the callback again.
        _uiLinkManager.KEY_ADDED -= OnKeyAddedInternal;
        var component = _uiLinkManager.Get<T>(key);
        RunGuarded(() => OnKeyAdded(component));
    }

    protected override void InternalDispose() => _uiLinkManager.KEY_ADDED -= OnKeyAddedInternal;
}

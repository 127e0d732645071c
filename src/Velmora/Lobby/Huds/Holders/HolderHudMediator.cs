using Velmora.Core.Injection;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>
/// A lobby HUD that carries other lobby HUDs in one slot of the lobby. Its children stop sliding by
/// themselves: the holder's own part slides and takes them along.
/// </summary>
public abstract class HolderHudMediator<TView> : BaseLobbyHudMediator<TView>, ILobbyContainer, IHolderHud where TView : HolderHudView
{
    [Inject] protected HudManager _hudManager = null!;

    public abstract LobbyPosition GetLobbyPosition();

    /// <summary>The transform children are put under; null before the view exists.</summary>
    public SceneObject? ChildrenParent => _view?.LayoutGroup?.SceneObject;

    protected override void Show()
    {
        // The template is built before it has a parent: its anchors are resolved against the layer now.
        if (_view?.SceneObject.Transform is RectTransform rect) rect.Apply();
        base.Show();
    }

    public virtual void AddChild(IBaseLobbyHudView view, bool isNeedToUpdateLayout)
    {
        if (ChildrenParent is not { } parent) return;
        StopSliding(view);
        view.SceneObject.SetParent(parent, true);
        // Without the rebuild the child is placed on the layout's next regular pass.
        if (isNeedToUpdateLayout) LayoutRebuilder.Rebuild(parent);
    }

    public virtual void RemoveChild(IBaseLobbyHudView view)
    {
        if (ChildrenParent is not { } parent || view.SceneObject.Parent != parent || _view == null) return;
        view.SceneObject.SetParent(_view.SceneObject.Parent, true);
    }

    /// <summary>Puts a child HUD this holder showed under its layout; a child that did not come up is skipped.</summary>
    protected void Adopt<TChild>(BaseLobbyHudMediator<TChild>? child) where TChild : Component, IBaseLobbyHudView
    {
        if (child?.HudView is not { } view || ChildrenParent is not { } parent) return;
        child.SetParent(parent);
        StopSliding(view);
    }

    /// <summary>
    /// Moves the holder's view under a container of a window, keeping where it is on screen: the HUD
    /// layer lies under the windows, so a holder the lobby window shows rides in the window.
    /// </summary>
    public void SetViewParent(SceneObject container) => _view?.SceneObject.SetParent(container, true);

    private static void StopSliding(IBaseLobbyHudView view)
    {
        foreach (var part in view.MoveableObjects)
            if (part != null) part.Enabled = false;
    }
}

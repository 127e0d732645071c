using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>
/// The view of a holder: a layout group that lines up the lobby HUDs it carries, and the part that
/// slides for all of them while a window covers the lobby.
/// </summary>
public abstract class HolderHudView : BaseHud, IBaseLobbyHudView
{
    public MoveableBehaviour[] MoveableObjects { get; set; } = [];

    /// <summary>The parent of the children, lining them up in a row or a column.</summary>
    public HorizontalOrVerticalLayoutGroup? LayoutGroup { get; set; }

    protected override void OnActivated() { }

    protected override void OnDeactivated() { }
}

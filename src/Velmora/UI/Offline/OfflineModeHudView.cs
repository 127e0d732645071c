using Velmora.Engine.Rendering;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;

namespace Velmora.UI.Offline;

/// <summary>The small offline badge: its own canvas so it can draw above the loading screen.</summary>
public sealed class OfflineModeHudView : BaseHud, IBaseLobbyHudView
{
    public MoveableBehaviour[] MoveableObjects { get; set; } = Array.Empty<MoveableBehaviour>();

    public Canvas Canvas { get; set; } = null!;

    protected override void OnActivated() { }

    protected override void OnDeactivated() { }
}

namespace Velmora.UI.GameViews;

/// <summary>Re-anchors and places a sliding element, and gives its slide a new direction.</summary>
public sealed class RectResolutionMoveableBehavior : RectResolutionBehaviour
{
    public MoveableDirection Direction { get; set; }

    public MoveableBehaviour? Moveable { get; set; }

    public override void SetResolution()
    {
        if (CameraTooWide) return;
        SetPresets();
        Rect.AnchoredPosition = Position;
        Moveable?.SetOverrideDirection(Direction);
    }
}

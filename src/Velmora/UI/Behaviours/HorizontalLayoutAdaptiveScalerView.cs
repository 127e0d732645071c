using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.Behaviours;

/// <summary>
/// Moves a horizontal row to another place on near-square screens (width over height below 2, as
/// on 16:9 landscape), where the row would otherwise run into what stands beside it; on wider and
/// on portrait screens it stays where the layout put it.
/// </summary>
public sealed class HorizontalLayoutAdaptiveScalerView : BehaviourComponent
{
    public HorizontalLayoutGroup? HorizontalLayout { get; set; }

    /// <summary>Where the row goes on a near-square screen.</summary>
    public Transform? AdaptivePoint { get; set; }

    /// <summary>True once the row was moved to <see cref="AdaptivePoint"/>.</summary>
    public bool IsMoved { get; private set; }

    /// <summary>Whether a screen counts as near-square: its width over its height in whole numbers is 1.</summary>
    public static bool IsNearSquare(float width, float height) => height > 0f && (int)(width / height) == 1;

    protected override void OnStart()
    {
        var size = SceneObject.Runtime?.ScreenSize;
        if (size is not { } screen || HorizontalLayout == null || AdaptivePoint == null) return;
        if (!IsNearSquare(screen.X, screen.Y)) return;
        HorizontalLayout.Transform.Position = AdaptivePoint.Position;
        IsMoved = true;
    }
}

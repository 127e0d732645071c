using System.Numerics;
using Velmora.UI.Huds;

namespace Velmora.UI.Windows;

/// <summary>What a window view offers its mediator and its animator.</summary>
public interface IWindow : IHud
{
    event Action CLOSE_CLICKED;

    event Action SCALE_ANIMATION_COMPLETED;

    /// <summary>Show animation when <paramref name="source"/> is not the unit scale, hide animation when it is.</summary>
    void DoScale(Vector3 source, Vector3 target);

    void FireScaleAnimationCompleted();

    bool CanCloseWithBack { get; }

    void BackButtonHandle();

    /// <summary>Where the close button asks for its vibration; handed in by the mediator, none in bare views.</summary>
    Velmora.Core.Settings.HapticManager? Haptics { get; set; }
}

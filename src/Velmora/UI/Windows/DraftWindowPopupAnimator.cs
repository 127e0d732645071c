using System.Collections;
using System.Numerics;
using Velmora.Core.Views;
using Velmora.UI.GameViews;

namespace Velmora.UI.Windows;

/// <summary>
/// For full-screen windows: no scaling; the window completes one frame after it shows and
/// then slides its movable elements in over 1.5 s.
/// </summary>
public sealed class DraftWindowPopupAnimator : WindowPopupAnimator
{
    public const float kShowButtonsDuration = 1.5f;

    public DraftWindowPopupAnimator(IWindow window, BehaviourComponent behaviour, List<MoveableBehaviour> moveableObjects)
        : base(window, behaviour, moveableObjects) { }

    protected override IEnumerator ShowAnimationInternal(Vector3 source, Vector3 target)
    {
        foreach (var m in _moveableObjects) m.Move(0f, true);
        yield return null;
        FireScaleAnimationCompleted();
        if (_moveableObjects.Count == 0) yield break;
        var slide = AnimateButtons(true, kShowButtonsDuration);
        while (slide.MoveNext()) yield return slide.Current;
    }
}

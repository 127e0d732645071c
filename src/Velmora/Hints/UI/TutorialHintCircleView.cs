using Velmora.Tutorial.UI;

namespace Velmora.Hints.UI;

/// <summary>
/// The ring drawn around a hint's target: the tutorial's ring, drawn in from empty at once each
/// time it is enabled.
/// </summary>
public sealed class TutorialHintCircleView : TutorialCircleView
{
    protected override float Delay => 0f;
}

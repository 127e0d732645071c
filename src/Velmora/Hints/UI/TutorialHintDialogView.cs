using Velmora.Tutorial.UI;

namespace Velmora.Hints.UI;

/// <summary>The hint's speech bubble: the tutorial's speech box with one message, on the kit's tooltip panel.</summary>
public sealed class TutorialHintDialogView : TutorialDialogView
{
}

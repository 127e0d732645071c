using Velmora.Engine.Scenes;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Tutorial.UI;

/// <summary>The "tap to continue" line under a dialog that waits for the player's tap.</summary>
public sealed class TutorialTapToContinueView : Component
{
    public Text? TxtMessage { get; set; }

    public bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public string Message
    {
        set { if (TxtMessage != null) TxtMessage.Value = TutorialDialogView.Unescape(value); }
    }
}

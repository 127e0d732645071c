using Velmora.Engine.Scenes;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Hints.UI;

/// <summary>The hint's speech bubble: one message.</summary>
public sealed class TutorialHintDialogView : Component
{
    private Text? _txtMessage;

    public Text? TxtMessage { get => _txtMessage; set => _txtMessage = value; }

    public bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    /// <summary>Scripts write a line break as a backslash and "n".</summary>
    public string Message
    {
        set { if (TxtMessage != null) TxtMessage.Value = value.Replace("\\n", "\n"); }
    }
}

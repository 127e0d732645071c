using Velmora.Engine.Scenes;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Tutorial.UI;

/// <summary>The chef's speech box of a tutorial: a message on the kit's dialog frame.</summary>
public class TutorialDialogView : Component
{
    private Text? _txtMessage;

    public Text? TxtMessage { get => _txtMessage; set => _txtMessage = value; }

    public SceneObject[] HighPerformanceObjects { get; set; } = [];

    public SceneObject[] LowPerformanceObjects { get; set; } = [];

    public bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public string Message
    {
        set { if (TxtMessage != null) TxtMessage.Value = Unescape(value); }
    }

    /// <summary>Scripts write a line break as a backslash and "n".</summary>
    public static string Unescape(string text) => text.Replace("\\n", "\n");
}

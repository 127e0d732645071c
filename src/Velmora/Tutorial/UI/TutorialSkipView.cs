/*
 * Relays clicks on the assigned button as CLICKED while the component is enabled, and lets callers
 * set the label.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Tutorial.UI;

/// <summary>The player's skip button of a tutorial.</summary>
public sealed class TutorialSkipView : Component
{
    public event Action? CLICKED;

    public Button? BtnAction { get; set; }

    public Text? TxtLabel { get; set; }

    public void SetText(string text)
    {
        if (TxtLabel != null) TxtLabel.Value = text;
    }

    protected override void OnEnable()
    {
        // Hooks the button held at this moment; one assigned later gets no listener until the next
        // enable.
        if (BtnAction != null) BtnAction.OnClick.AddListener(OnClicked);
    }

    protected override void OnDisable()
    {
        if (BtnAction != null) BtnAction.OnClick.RemoveListener(OnClicked);
    }

    private void OnClicked() => CLICKED?.Invoke();
}

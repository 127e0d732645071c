namespace Velmora.UI.Hints;

/// <summary>A speech bubble with one text.</summary>
public class HintView : BaseHintView
{
    private string _infoText = "";

    /// <summary>The bubble's text element; set by the template.</summary>
    public Velmora.Engine.UI.Text? InfoTextElement { get; set; }

    /// <summary>The bubble's typewriter, when its words come one by one; set by the template.</summary>
    public Velmora.Effects.Texts.ShowEffectWithDurationTMPView? ShowEffectWithDuration { get; set; }

    public string InfoText
    {
        get => _infoText;
        set
        {
            _infoText = value;
            if (ShowEffectWithDuration != null) ShowEffectWithDuration.Text = value;
            else if (InfoTextElement != null) InfoTextElement.Value = value;
        }
    }

    /// <summary>Types the bubble's text in when it has a typewriter; a bubble without one shows its text whole.</summary>
    public void InitEffectText() => ShowEffectWithDuration?.Play();
}

namespace Velmora.UI.Hints;

/// <summary>A speech bubble with one text.</summary>
public class HintView : BaseHintView
{
    private string _infoText = "";

    /// <summary>The bubble's text element; set by the template.</summary>
    public Velmora.Engine.UI.Text? InfoTextElement { get; set; }

    public string InfoText
    {
        get => _infoText;
        set
        {
            _infoText = value;
            if (InfoTextElement != null) InfoTextElement.Value = value;
        }
    }
}

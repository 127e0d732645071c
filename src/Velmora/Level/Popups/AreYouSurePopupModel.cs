namespace Velmora.Level.Popups;

/// <summary>The quit confirmation's texts: the level's title, what is lost, the question and the exit button.</summary>
public sealed class AreYouSurePopupModel
{
    public string LocalizationTitle { get; set; } = "";
    public string LocalizationYouWillLose { get; set; } = "";
    public string LocalizationQuestion { get; set; } = "";
    public string LocalizationExit { get; set; } = "";
}

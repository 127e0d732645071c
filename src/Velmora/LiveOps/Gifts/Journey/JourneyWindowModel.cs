using Velmora.Core;

namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>The journey window's texts, the journey's two levels when it opened, and the chapters of the current group.</summary>
public sealed class JourneyWindowModel : Observable
{
    public string TitleText { get; set; } = "";

    public string BackText { get; set; } = "";

    public string LevelText { get; set; } = "";

    public int CurrentProgress { get; set; }

    public int LastSavedProgress { get; set; }

    public List<ChapterModel> Chapters { get; set; } = new();
}

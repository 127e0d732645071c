namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>The saved journey: the player's level as the journey last saw it and as its window last showed it.</summary>
public sealed class JourneyManagerData
{
    public int CurrentPlayerLevel { get; set; }

    public int LastSavedProgress { get; set; }

    /// <summary>A copy only: the chapters are built again at every start.</summary>
    public List<ChapterModel> Chapters { get; set; } = new();

    public int CurrentChapterIndex { get; set; }

    public float CurrentChapterFillRate { get; set; }
}

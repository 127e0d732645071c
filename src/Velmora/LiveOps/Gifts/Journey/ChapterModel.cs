using System.Text.Json.Serialization;
using Velmora.Core;

namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>One journey chapter: a restaurant's thirty levels and how many of them are reached now and were shown.</summary>
public sealed class ChapterModel : Observable
{
    public int NumberInOrder { get; set; }

    public int FromLevel { get; set; }

    public int ToLevel { get; set; }

    /// <summary>Levels of the chapter reached when the journey window last showed progress, 0 to 30.</summary>
    public int LastSavedProgress { get; set; }

    /// <summary>Levels of the chapter reached now, 0 to 30.</summary>
    public int CurrentLevel { get; set; }

    public string ChapterName { get; set; } = "";

    public string ChapterDescription { get; set; } = "";

    [JsonIgnore] public int Length => ToLevel - FromLevel + 1;
}

using Velmora.Core;

namespace Velmora.Lobby.Huds.Journey;

/// <summary>The journey button's label, badge count and the fill of the current chapter.</summary>
public sealed class JourneyHudModel : Observable
{
    public int NotificationCount { get; set; }

    public string LabelText { get; set; } = "";

    public float SliderProgress { get; set; }

    public bool ShouldAnimateProgress { get; set; }

    /// <summary>The picture of the current chapter's restaurant.</summary>
    public string ChapterIcon { get; set; } = "";
}

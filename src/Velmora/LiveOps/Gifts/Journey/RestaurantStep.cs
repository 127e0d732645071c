namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>
/// The chapter's first step, its restaurant: its target is the level before the chapter, so it stands
/// open in every chapter and never plays an opening of its own.
/// </summary>
public sealed class RestaurantStep : ChapterProgressStepBase
{
}

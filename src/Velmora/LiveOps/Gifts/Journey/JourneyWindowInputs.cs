namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>What the journey window sends its mediator: both close it.</summary>
public enum JourneyWindowInputs
{
    Close = 0,
    Back = 1,
}

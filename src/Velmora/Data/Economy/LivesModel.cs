/*
 * Keeps plain fields in which DateTime.MinValue marks a moment as unset, a state LivesManager
 * tests before it ends periods or catches up.
 */
namespace Velmora.Data.Economy;

/// <summary>The saved state of the lives economy.</summary>
public sealed class LivesModel
{
    public DateTime UnlimitedBoughtTime = DateTime.MinValue;
    public DateTime UnlimitedStarTime = DateTime.MinValue;
    public TimeSpan UnlimitedDuration;
    public DateTime TimeSinceLastLifeValueChanged = DateTime.MinValue;
    public int Lives;
    public int LifesForAdReceived;
    public DateTime LifesForAdReceivedTime = DateTime.MinValue;
}

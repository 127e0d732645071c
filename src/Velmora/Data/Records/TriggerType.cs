namespace Velmora.Data.Records;

/// <summary>Triggers of tutorial scripts. The tutorial and hint code adds the members between the ends as it grows.</summary>
public enum TriggerType
{
    None = 0,
    OpenRestaurantWithBurnProofer = 19,
}

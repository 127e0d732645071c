namespace Velmora.Data.Records;

/// <summary>Triggers of gameplay hint scripts. The tutorial and hint code adds the members between the ends as it grows.</summary>
public enum TriggerHintType
{
    None = 0,
    RequiredIce = 26,
}

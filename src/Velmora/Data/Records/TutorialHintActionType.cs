namespace Velmora.Data.Records;

/// <summary>Steps of gameplay hint scripts. The tutorial and hint code adds the members between the ends as it grows.</summary>
public enum TutorialHintActionType
{
    None = 0,
    Empty = 14,
}

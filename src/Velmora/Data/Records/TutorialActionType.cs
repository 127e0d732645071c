namespace Velmora.Data.Records;

/// <summary>Steps of tutorial scripts. The tutorial and hint code adds the members between the ends as it grows.</summary>
public enum TutorialActionType
{
    None = 0,
    AddOystersToPlate = 97,
}

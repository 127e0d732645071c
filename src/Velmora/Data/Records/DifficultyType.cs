namespace Velmora.Data.Records;

/// <summary>Difficulty badge of a level; <see cref="Darkchef"/> marks a duel.</summary>
public enum DifficultyType
{
    Normal = 0,
    Hard = 1,
    VeryHard = 2,
    Darkchef = 3,
}

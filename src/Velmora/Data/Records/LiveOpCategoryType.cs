namespace Velmora.Data.Records;

/// <summary>Calendar columns live-op events run in.</summary>
public enum LiveOpCategoryType
{
    None = 0,
    CategoryA = 1,
    CategoryB = 2,
    CategoryC = 3,
    CategoryD = 4,
    CategoryE = 5,
    CategoryF = 6,
}

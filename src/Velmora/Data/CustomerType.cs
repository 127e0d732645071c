/*
 * Numbers the characters explicitly; 7 and 8 have no member, so values aren't contiguous.
 */
namespace Velmora.Data;

/// <summary>The customer characters.</summary>
public enum CustomerType
{
    EveNew = 0,
    Frank = 1,
    OldGuy = 2,
    OliviaNew = 3,
    PoliceMan = 4,
    SurfMan = 5,
    RockerMan = 6,
    AfricanAmericanWomen = 9,
    Firefighter = 10,
    YoungGirl = 11,
}

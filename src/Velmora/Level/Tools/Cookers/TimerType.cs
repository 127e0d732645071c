namespace Velmora.Level.Tools.Cookers;

/// <summary>Look of a cooker timer: counting to cooked, counting to burnt, held by the burn proofer.</summary>
public enum TimerType
{
    None = -1,
    Green = 0,
    Red = 1,
    BurnProof = 2,
}

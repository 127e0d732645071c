namespace Velmora.Core.Settings;

/// <summary>How many taps throw food away; the value is the tap count.</summary>
public enum DiscardModeType
{
    Double = 2,
    Triple = 3,
}

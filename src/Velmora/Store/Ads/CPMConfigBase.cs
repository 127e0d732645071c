namespace Velmora.Store.Ads;

/// <summary>One tier of a CPM-segmented ads configuration; the segment manager keeps the player's tier.</summary>
public class CPMConfigBase
{
}

namespace Velmora.Debug.Bots;

/// <summary>What a player reads off one pan (or oven, or pot slot): nothing on it, food still cooking, food done, food burnt.</summary>
public enum PanLook
{
    Empty,
    Cooking,
    Done,
    Burnt,
}

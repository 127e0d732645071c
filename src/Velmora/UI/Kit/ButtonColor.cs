namespace Velmora.UI.Kit;

/// <summary>
/// The button colours: green for the main action, blue for the others, orange for buying; red and purple
/// mark the harder levels on the level button.
/// </summary>
public enum ButtonColor
{
    Green,
    Blue,
    Orange,
    Red,
    Purple,
}

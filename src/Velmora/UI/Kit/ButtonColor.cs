namespace Velmora.UI.Kit;

/// <summary>The three button colours: green for the main action, blue for the others, orange for buying.</summary>
public enum ButtonColor
{
    Green,
    Blue,
    Orange,
}

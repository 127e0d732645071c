namespace Velmora.Level.Tools.Composable;

/// <summary>How food gets into a composable cooker.</summary>
public enum InputType
{
    External = 0,
    Click = 1,
    Garnish = 2,
}

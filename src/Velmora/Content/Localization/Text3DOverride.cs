namespace Velmora.Content.Localization;

/// <summary>
/// The game's text component for text placed in the scene (a text on a world-space canvas, drawn
/// by the cameras with the kitchen), with the same font, material and right-to-left rules as
/// <see cref="TextOverride"/>.
/// </summary>
public sealed class Text3DOverride : LocalizedTextComponent
{
    public static bool IsMatch(string text) => RightToLeftText.IsMatch(text);

    public static string Reverse(string text) => RightToLeftText.Reverse(text);
}

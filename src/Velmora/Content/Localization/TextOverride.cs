namespace Velmora.Content.Localization;

/// <summary>The game's text component on screen.</summary>
public sealed class TextOverride : LocalizedTextComponent
{
}

namespace Velmora.ArtBuilder.Core;

/// <summary>
/// Which atlas a sprite is packed into. Pictures drawn together share a page: a restaurant's food
/// and tools, the customers, the level's bubbles and bars, the UI, the icons. Backgrounds fill
/// the screen on their own and stay single pictures, as does anything too large to pack well.
/// </summary>
public static class AtlasGroups
{
    public const string kFolder = "Atlases";

    private const int kLargest = 1024;

    /// <summary>The group's name, or null for a sprite that stays a picture of its own.</summary>
    public static string? Of(SpriteDef def)
    {
        if (def.Width > kLargest || def.Height > kLargest) return null;
        var parts = def.Path.Split('/');
        if (parts.Length < 2) return "Misc";
        return parts[0] switch
        {
            "Backgrounds" => null,
            "Food" or "Tools" when parts.Length > 2 => parts[1],
            // a tool's finishes are drawn with the tool, so they share its page
            "Looks" when parts.Length > 3 && parts[1] is "Food" or "Tools" => parts[2],
            _ => parts[0],
        };
    }

    /// <summary>Resource path of a group's page, as the sidecars name it.</summary>
    public static string PagePath(string group, int page) => $"{kFolder}/{group}-{page}";
}

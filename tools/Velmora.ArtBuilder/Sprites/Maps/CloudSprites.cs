using Velmora.ArtBuilder.Core;

namespace Velmora.ArtBuilder.Sprites.Maps;

public static class CloudSprites
{
    public static IEnumerable<SpriteDef> All()
    {
        yield break;
    }
}

using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>A glass drawn in two layers, the back behind the drink and the front over it, for one bought level.</summary>
public sealed record GlassContentFrontAndBack
{
    public SpriteRenderer? FrontSpriteRenderer { get; set; }
    public SpriteRenderer? BackSpriteRenderer { get; set; }
    public Sprite? FrontSprite { get; set; }
    public Sprite? BackSprite { get; set; }

    /// <summary>Puts the back sprite on first, then the front one.</summary>
    public void Apply()
    {
        if (BackSpriteRenderer != null) BackSpriteRenderer.Sprite = BackSprite;
        if (FrontSpriteRenderer != null) FrontSpriteRenderer.Sprite = FrontSprite;
    }
}

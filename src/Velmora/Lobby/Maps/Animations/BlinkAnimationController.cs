/*
 * Each enable gives the listed sprites their own endless colour tween, all under the controller's
 * transform as id, which the base class kills on disable.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>Sprites that fade out and back in for ever, each half-phase <see cref="SemiphaseTime"/> long.</summary>
public sealed class BlinkAnimationController : DoTweenAnimationController
{
    public List<SpriteRenderer> SpriteRenderers { get; set; } = new();

    public float SemiphaseTime { get; set; } = 1f;

    public Color VisibleColor { get; set; } = kVisible;

    public Color InvisibleColor { get; set; } = kInvisible;

    protected override void Animate()
    {
        foreach (var renderer in SpriteRenderers)
        {
            // The fade starts from the current colour, so one stopped halfway must be reset first.
            renderer.Color = VisibleColor;
            renderer.DOColor(InvisibleColor, SemiphaseTime).SetLoops(-1, LoopType.Yoyo).SetId(Transform);
        }
    }
}

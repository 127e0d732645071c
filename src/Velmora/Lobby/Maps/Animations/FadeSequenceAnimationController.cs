/*
 * Builds one looping sequence on enable, in list order, so a sprite's turn starts only after the
 * previous one's fade and pause.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>Sprites that fade in and out one after another, then rest, for ever (lights along a sign).</summary>
public sealed class FadeSequenceAnimationController : DoTweenAnimationController
{
    public List<SpriteRenderer> SpriteRenderers { get; set; } = new();

    public float CycleDelay { get; set; }

    public float ShowTime { get; set; } = 1f;

    public Ease ShowingEase { get; set; } = Ease.OutExpo;

    public float ChainDelay { get; set; } = 1f;

    public Color VisibleColor { get; set; } = kVisible;

    public Color InvisibleColor { get; set; } = kInvisible;

    protected override void Animate()
    {
        var sequence = NewSequence();
        foreach (var renderer in SpriteRenderers)
        {
            // Runs at the sprite's turn, not while building; until then the sprite keeps its
            // colour.
            sequence.AppendCallback(() => renderer.Color = InvisibleColor);
            // Two yoyo loops are one fade in and one back, so a turn lasts twice ShowTime plus
            // ChainDelay: 3 s by default.
            sequence.Append(renderer.DOColor(VisibleColor, ShowTime).SetEase(ShowingEase).SetLoops(2, LoopType.Yoyo));
            sequence.AppendInterval(ChainDelay);
        }
        sequence.AppendInterval(CycleDelay).SetLoops(-1, LoopType.Restart);
    }
}

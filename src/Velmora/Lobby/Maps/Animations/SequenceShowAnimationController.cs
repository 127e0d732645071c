/*
 * Builds one endlessly looping sequence in which each picture is made visible, held and hidden
 * before the next begins, sprites first and images after them, in list order.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>Sprites, then images, shown one at a time for <see cref="ShowTime"/> each, then a rest (a flip-book of poses).</summary>
public sealed class SequenceShowAnimationController : DoTweenAnimationController
{
    /// <summary>
    /// Colour tweens this short look like an instant switch yet still take their turn in the
    /// sequence.
    /// </summary>
    public const float kSwitchTime = 0.001f;

    public List<SpriteRenderer> SpriteRenderers { get; set; } = new();

    public List<Image> Images { get; set; } = new();

    /// <summary>
    /// Rest added after the last picture, not the length of the whole cycle: three pictures at 1
    /// second with 2 here loop about every 5 seconds.
    /// </summary>
    public float FullCycleTime { get; set; }

    public float ShowTime { get; set; } = 1f;

    public Color Visible { get; set; } = kVisible;

    public Color Invisible { get; set; } = kInvisible;

    protected override void Animate()
    {
        var sequence = NewSequence();
        foreach (var renderer in SpriteRenderers)
        {
            // Runs when the picture's turn comes, so the following tween starts from the invisible
            // colour in each loop.
            sequence.AppendCallback(() => renderer.Color = Invisible);
            sequence.Append(renderer.DOColor(Visible, kSwitchTime));
            sequence.AppendInterval(ShowTime);
            sequence.Append(renderer.DOColor(Invisible, kSwitchTime));
        }
        foreach (var image in Images)
        {
            sequence.AppendCallback(() => image.Color = Invisible);
            sequence.Append(image.DOColor(Visible, kSwitchTime));
            sequence.AppendInterval(ShowTime);
            sequence.Append(image.DOColor(Invisible, kSwitchTime));
        }
        sequence.AppendInterval(FullCycleTime).SetLoops(-1, LoopType.Restart);
    }
}

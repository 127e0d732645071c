/*
 * Shows one rising text through an effect it creates, and stays unfinished until that effect
 * raises its completion event; disposing detaches and releases the effect.
 */
using System.Numerics;

namespace Velmora.Effects.Texts;

/// <summary>A "+amount" text rising over the screen; done when the text has faded.</summary>
public sealed class FadingTextAction : EffectAction
{
    private readonly Vector3 _position;
    private readonly string _text;
    private FadingTextEffect? _effect;

    public FadingTextAction(Vector3 position, string text)
    {
        _position = position;
        _text = text;
    }

    public FadingTextEffect? Effect => _effect;

    protected override bool Do()
    {
        _effect = CreateRectTransformEffect<FadingTextEffect>();
        // Subscribed before the start because StartAnimation raises COMPLETE at once when there
        // are no tweens; a later subscription would miss it.
        _effect.COMPLETE += OnAnimationCompleted;
        _effect.StartAnimation(_text, _position);
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_effect == null) return;
        _effect.COMPLETE -= OnAnimationCompleted;
        Release(_effect);
        _effect = null;
    }
}

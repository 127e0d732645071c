/*
 * Turns the order's remaining patience into the waiting customer's animations and voice. Above the
 * gesture threshold the idle cycle runs and both one-shot flags are re-armed; at or below it one
 * gesture plays, and at the lower warning threshold one sound. The step calls this only while the
 * customer waits and has an order.
 */
using Velmora.Core.Audio;
using Velmora.Data;

namespace Velmora.Level.Customers;

public sealed partial class ReadyForOrderState
{
    private void RunCues(float d, float deltaTime)
    {
        // The smaller limit is tested first: at 9.8 seconds the gesture plays, at 4.9 the voice.
        // Patience rising from 4 to 8 re-arms neither; it must pass 10.
        if (d <= kWarningSoundSeconds)
        {
            if (_isSoundPlay) return;
            _audioManager.PlaySound(GetEndWaitingSound(Model.Type));
            _isSoundPlay = true;
        }
        if (d <= kGestureSeconds)
        {
            if (_animationEndStarted) return;
            _previousAnimation = Toggle(_previousAnimation);
            Model.PlayAnimation(_previousAnimation, kOrder);
            _animationEndStarted = true;
            return;
        }
        IdleCycle(deltaTime);
        _animationEndStarted = false;
        _isSoundPlay = false;
    }

    /// <summary>
    /// Alternates waiting with the two gestures: at the default 4 seconds, a fresh visit shows
    /// Animation1, Waiting, Animation2, Waiting. Time past the limit is dropped, not carried over.
    /// </summary>
    private void IdleCycle(float deltaTime)
    {
        Model.Time += deltaTime;
        if (Model.Time < Model.NextStateTime) return;
        Model.Time = 0f;
        var next = ClientAnimation.Waiting;
        if (Model.CurrentAnimation == ClientAnimation.Waiting)
        {
            _previousAnimation = Toggle(_previousAnimation);
            next = _previousAnimation;
        }
        Model.PlayAnimation(next, kOrder);
    }

    private static ClientAnimation Toggle(ClientAnimation a) =>
        a == ClientAnimation.Animation1 ? ClientAnimation.Animation2 : ClientAnimation.Animation1;

    /// <summary>The character's own end-of-patience voice, or the stand-in voice for characters without one.</summary>
    public static SoundType GetEndWaitingSound(int customerType) =>
        kEndWaitingSounds.TryGetValue(customerType, out var sound) ? sound : FindEndWaitingSound(customerType);

    // Each character's voice looked up once: the name was formatted and parsed at every impatient customer.
    private static readonly Dictionary<int, SoundType> kEndWaitingSounds =
        Enum.GetValues<CustomerType>().Select(t => (int)t).Distinct().ToDictionary(t => t, FindEndWaitingSound);

    /// <summary>
    /// Looks for a sound named after the character plus the pattern's suffix, and uses the switch
    /// only when no such sound is defined.
    /// </summary>
    private static SoundType FindEndWaitingSound(int customerType)
    {
        if (Enum.IsDefined((CustomerType)customerType))
        {
            var name = string.Format(GameConfig.Culture, kPattern, ((CustomerType)customerType).ToString());
            if (Enum.TryParse<SoundType>(name, out var own) && Enum.IsDefined(own)) return own;
        }
        return (CustomerType)customerType switch
        {
            CustomerType.Firefighter => SoundType.DavidEndWaiting,
            CustomerType.YoungGirl => SoundType.OliviaNewEndWaiting,
            _ => SoundType.AmandaEndWaiting,
        };
    }
}

using Velmora.Core.Audio;
using Velmora.Core.Settings;
using Velmora.Engine.Tweens;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The fireworks the reward screens share: one sound at once and four vibrations that follow the
/// real clock, so a slowed or sped-up game does not shift them. Stopping it drops the vibrations not yet felt.
/// </summary>
public sealed class RewardCelebration
{
    /// <summary>The gaps before each vibration: they land at 0.8, 1.3, 1.6 and 1.9 s.</summary>
    public static readonly float[] kVibrationGaps = [0.8f, 0.5f, 0.3f, 0.3f];

    private Sequence? _haptics;

    public bool IsPlaying => _haptics is { IsActive: true };

    public void Play(TweenManager? tweens, AudioManager? audio, HapticManager? haptics)
    {
        Stop();
        audio?.PlaySound(SoundType.BoosterRewardScreen);
        if (tweens == null) return;
        var sequence = tweens.Sequence();
        foreach (var gap in kVibrationGaps)
        {
            sequence.AppendInterval(gap);
            sequence.AppendCallback(() => haptics?.PerformFireworksVibration());
        }
        _haptics = sequence.SetUpdate(true);
        _haptics.Play();
    }

    public void Stop()
    {
        _haptics?.Kill();
        _haptics = null;
    }
}

using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Engine.Scenes;
using Velmora.Engine.Storage;

namespace Velmora.Effects.Scatter;

/// <summary>
/// The sounds of a currency burst: a random clip of the collect, scatter or fly set, played over
/// whatever still plays, and silent while the player has switched effect sounds off ("SfxEnabled").
/// </summary>
public sealed class SoundManager : Component
{
    public const string kSfxEnabledKey = "SfxEnabled";

    private readonly Random _random = new(11);
    private IPreferences? _preferences;

    public SoundType[]? CollectFxs { get; set; }

    public SoundType[]? ScatterFxs { get; set; }

    public SoundType[]? FlyFxs { get; set; }

    /// <summary>Plays the clips; none plays without it.</summary>
    public AudioManager? SfxSource { get; set; }

    public bool IsSfxEnabled { get; private set; } = true;

    /// <summary>The clips played so far, newest last (the burst's tests listen to it).</summary>
    public int Played { get; private set; }

    /// <summary>Reads the player's switch (on unless stored as 0) and tells when the collect set is missing.</summary>
    public void Load(IPreferences preferences, AudioManager? source)
    {
        _preferences = preferences;
        SfxSource = source;
        IsSfxEnabled = preferences.GetInt(kSfxEnabledKey, 1) == 1;
        if (CollectFxs is not { Length: > 0 }) Log.Warning(Channel.Audio, "Coin FXs are not assigned or empty!");
        if (source == null) Log.Error(Channel.Audio, "The currency burst has no sound source");
    }

    public void PlayCoinFx() => PlayRandom(CollectFxs, nameof(CollectFxs));

    public void PlayScatterFx() => PlayRandom(ScatterFxs, nameof(ScatterFxs));

    public void PlayFlyFx() => PlayRandom(FlyFxs, nameof(FlyFxs));

    /// <summary>Stores the switch at once, so the next start keeps it.</summary>
    public void SetSfxEnabled(bool enabled)
    {
        IsSfxEnabled = enabled;
        if (_preferences == null) return;
        _preferences.SetInt(kSfxEnabledKey, enabled ? 1 : 0);
        _preferences.Save();
    }

    private void PlayRandom(SoundType[]? clips, string set)
    {
        if (clips is not { Length: > 0 })
        {
            Log.Error(Channel.Audio, $"The currency burst's clip array {set} is null or empty");
            return;
        }
        if (!IsSfxEnabled) return;
        var clip = clips[_random.Next(clips.Length)];
        Played++;
        SfxSource?.PlaySound(clip);
    }
}

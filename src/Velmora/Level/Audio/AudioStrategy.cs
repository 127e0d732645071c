using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Audio;

/// <summary>
/// The level's sounds as the kitchen tools ask for them: they name the moment, the strategy picks
/// the restaurant's sound. One per level, made by the hub from the level's restaurant.
/// </summary>
public abstract class AudioStrategy
{
    protected readonly AudioManager? _audioManager;
    protected SoundType _backgroundSound;

    protected AudioStrategy(AudioManager? audioManager, SoundType backgroundSound)
    {
        _audioManager = audioManager;
        _backgroundSound = backgroundSound;
    }

    public abstract SoundType BackgroundSound { get; }

    /// <summary>The music the level plays now.</summary>
    public SoundType CurrentBackgroundSound => _backgroundSound;

    public abstract void PlayFryingCooker(KitchenType kitchenType);

    public abstract void PlayClickType();

    public abstract void DrinkMakerPlay(ItemUpgradeType toolType);

    public abstract void DrinkMakerStop(ItemUpgradeType toolType);

    public virtual void PlayBoiling(KitchenType kitchenType) => PlayBoilingInternal(SoundType.Boiling3);

    public virtual void StopSoupBoiling(KitchenType kitchenType) => StopBoilingInternal(SoundType.Boiling3);

    public virtual void PlayKnifeCut() => Play(SoundType.KnifeCut);

    public void PlayBoilingInternal(SoundType sound)
    {
        if (_audioManager != null && !_audioManager.IsPlay(sound)) Play(sound);
    }

    public void StopBoilingInternal(SoundType sound)
    {
        if (_audioManager != null && _audioManager.IsPlay(sound)) _audioManager.Stop(sound);
    }

    public void PlayBackgroundMusicType() => _audioManager?.PlayMusic(_backgroundSound);

    public void StopBackgroundMusicType() => _audioManager?.Stop(_backgroundSound);

    public bool IsPlayBackgroundMusic() => _audioManager?.IsPlay(_backgroundSound) ?? false;

    public bool IsLoadedBackgroundMusic() => _audioManager?.Preload(_backgroundSound) != null;

    public void SetBackgroundMusic(SoundType sound)
    {
        _backgroundSound = sound;
        _audioManager?.Preload(sound);
    }

    public void SwitchToDefaultBackgroundSound() => SetBackgroundMusic(SoundType.BackgroundMusicRestaurant1);

    /// <summary>Plays a one-shot sound; <see cref="SoundType.None"/> is silence.</summary>
    protected void Play(SoundType sound)
    {
        if (sound != SoundType.None) _audioManager?.PlaySound(sound);
    }
}

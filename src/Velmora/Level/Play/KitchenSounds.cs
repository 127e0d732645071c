using Velmora.Core.Audio;

namespace Velmora.Level.Play;

/// <summary>
/// The sounds a kitchen makes again and again in play: a dish or drink ready, a dish put down, an order bubble. Their
/// clips are looked up while the level loads, so the first of each in play does not make its clip in a steady frame.
/// </summary>
public static class KitchenSounds
{
    private static readonly SoundType[] kSteady = { SoundType.FoodCooked, SoundType.PutDish, SoundType.CustomerPopupOpen };

    /// <summary>Finds each steady sound's clip now; the back-end keeps it for the plays that follow.</summary>
    public static void Prepare(BaseAudioManager audio)
    {
        foreach (var sound in kSteady) audio.Preload(sound);
    }
}

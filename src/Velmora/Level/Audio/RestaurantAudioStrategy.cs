using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Audio;

/// <summary>A restaurant's strategy read from its row of <see cref="RestaurantAudioTable"/>.</summary>
public sealed class RestaurantAudioStrategy : AudioStrategy
{
    public RestaurantAudioStrategy(AudioManager? audioManager, RestaurantSounds sounds) : base(audioManager, sounds.Music)
    {
        Sounds = sounds;
    }

    public RestaurantSounds Sounds { get; }

    public string Name => Sounds.StrategyName;

    public override SoundType BackgroundSound => Sounds.Music;

    public override void PlayFryingCooker(KitchenType kitchenType) => Play(Sounds.FryingFor(kitchenType));

    public override void PlayClickType()
    {
        // Taps are silent in every restaurant.
    }

    public override void DrinkMakerPlay(ItemUpgradeType toolType) => Play(Sounds.MachineFor(toolType));

    public override void DrinkMakerStop(ItemUpgradeType toolType)
    {
        if (Sounds.StopMode == DrinkMakerStopMode.PlaysAgain)
        {
            Play(Sounds.StopSoundFor(toolType));
            return;
        }
        var sound = Sounds.MachineFor(toolType);
        if (sound != SoundType.None) _audioManager?.Stop(sound);
    }

    /// <summary>
    /// The strategy of a level's restaurant. The first restaurant sounds like the donut shop under
    /// the A/B condition; restaurants without sounds of their own get a silent strategy, so the
    /// tools can always call one.
    /// </summary>
    public static RestaurantAudioStrategy Create(RestaurantType type, bool isDifferentFirstRestaurant, AudioManager? audioManager)
    {
        if (type == RestaurantType.SteakHouse && isDifferentFirstRestaurant) type = RestaurantType.Donuts;
        var row = RestaurantAudioTable.Rows.TryGetValue(type, out var found) ? found : RestaurantSounds.Silent;
        return new RestaurantAudioStrategy(audioManager, row);
    }
}

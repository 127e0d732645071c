/*
 * Runs the restaurants' audio strategies against a silent backend and reads from its list of
 * played names which sound each kitchen moment gives. xUnit builds a new instance for every case,
 * so the manager initialised in the constructor starts with an empty list and is disposed
 * afterwards. The tests get their strategy from the factory, except the music test, which takes it
 * from a GameManager that shares the same audio manager.
 */
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Audio;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Audio;

/// <summary>Which sound a restaurant gives each kitchen moment.</summary>
public sealed class AudioStrategyTests : IDisposable
{
    private readonly AudioManager _audio = new();

    public AudioStrategyTests() => _audio.Initialize();

    public void Dispose() => _audio.Dispose();

    /// <summary>
    /// The cast relies on Initialize having picked the silent backend, as no other was passed in.
    /// </summary>
    private SilentAudioBackend Backend => (SilentAudioBackend)_audio.Backend;

    private AudioStrategy Strategy(RestaurantType type, bool differentFirst = false) =>
        RestaurantAudioStrategy.Create(type, differentFirst, _audio);

    [Theory]
    [InlineData(RestaurantType.CafeDeParis, KitchenType.Kitchen2, SoundType.Toaster)]
    [InlineData(RestaurantType.CafeDeParis, KitchenType.Kitchen1, SoundType.FryerFry)]
    [InlineData(RestaurantType.SteakHouse, KitchenType.Kitchen3, SoundType.StartFryingSteakHouseSteak1)]
    [InlineData(RestaurantType.KingCrab, KitchenType.Kitchen1, SoundType.KingCrabBoilingCrab)]
    [InlineData(RestaurantType.KingCrab, KitchenType.Kitchen2, SoundType.None)]
    [InlineData(RestaurantType.BurgerFish, KitchenType.Kitchen1, SoundType.None)]  // no sounds of its own: silent
    // The breakfast house fries eggs in every kitchen, the third (the baklava oven's) as well.
    [InlineData(RestaurantType.TurkishSausagesAndEggs, KitchenType.Kitchen1, SoundType.PanEggsFrying)]
    [InlineData(RestaurantType.TurkishSausagesAndEggs, KitchenType.Kitchen2, SoundType.PanEggsFrying)]
    [InlineData(RestaurantType.TurkishSausagesAndEggs, KitchenType.Kitchen3, SoundType.PanEggsFrying)]
    public void Cookers_sizzle_by_restaurant_and_kitchen(RestaurantType type, KitchenType kitchen, SoundType expected)
    {
        Strategy(type).PlayFryingCooker(kitchen);
        // SoundType.None means silence, so the expected list is then empty rather than holding an
        // entry named None. Comparing the whole list also catches a second sound started by the
        // same call.
        Assert.Equal(expected == SoundType.None ? Array.Empty<string>() : new[] { expected.ToString() }, Backend.Played);
    }

    [Theory]
    [InlineData(RestaurantType.Cinema, ItemUpgradeType.CinemaPopcornMachine, SoundType.PopCornMachine, false)]
    [InlineData(RestaurantType.Sushi, ItemUpgradeType.CinemaFryer, SoundType.JuicePouringGlass, true)]
    [InlineData(RestaurantType.ParisAtNight, ItemUpgradeType.ParisAtNightCheeseballsMachine, SoundType.MixerSound, true)]
    [InlineData(RestaurantType.TurkishSausagesAndEggs, ItemUpgradeType.TurkishSausagesAndEggsTeaJuiceMachine, SoundType.JuicePouringGlass, true)]
    [InlineData(RestaurantType.TurkishSausagesAndEggs, ItemUpgradeType.TurkishSausagesAndEggsBaklava, SoundType.OvenCooking, true)]
    public void A_machine_stopped_by_hand_stops_its_sound_or_plays_it_again(RestaurantType type, ItemUpgradeType tool, SoundType sound, bool playsAgain)
    {
        var strategy = Strategy(type);
        strategy.DrinkMakerPlay(tool);
        Assert.True(_audio.IsPlay(sound));
        strategy.DrinkMakerStop(tool);
        // For the Sushi juice, one play from the start and one from the stop make 2, and the sound
        // is still on. The Cinema popcorn machine stays at 1 and falls silent.
        Assert.Equal(playsAgain ? 2 : 1, Backend.Played.Count(p => p == sound.ToString()));
        Assert.Equal(playsAgain, _audio.IsPlay(sound));
    }

    [Fact]
    public void Boiling_starts_once_and_stops_on_the_first_quiet_step()
    {
        var strategy = Strategy(RestaurantType.Chinese);
        for (int i = 0; i < 3; i++) strategy.PlayBoiling(KitchenType.Kitchen1);
        // Assert.Single with a value counts the entries equal to it, so the second and third calls
        // must not have started the sound again.
        Assert.Single(Backend.Played, nameof(SoundType.Boiling3));
        strategy.StopSoupBoiling(KitchenType.Kitchen1);
        // One stop is enough after three play calls: they are not counted against each other.
        Assert.False(_audio.IsPlay(SoundType.Boiling3));
    }

    /// <summary>
    /// The difficulty wins over the restaurant: Ramen at Darkchef gets the dark chef's track. The
    /// differentFirst flag alone moves the SteakHouse from track 1 to track 21.
    /// </summary>
    [Theory]
    [InlineData(RestaurantType.SteakHouse, false, DifficultyType.Normal, SoundType.BackgroundMusicRestaurant1)]
    [InlineData(RestaurantType.SteakHouse, true, DifficultyType.Normal, SoundType.BackgroundMusicRestaurant21)]  // sounds like the donut shop
    [InlineData(RestaurantType.Ramen, false, DifficultyType.Darkchef, SoundType.DarkChefBgMusic)]
    [InlineData(RestaurantType.TurkishSausagesAndEggs, false, DifficultyType.Normal, SoundType.BackgroundMusicRestaurant29)]
    public void The_hub_picks_the_music_of_the_restaurant_or_the_dark_chef(RestaurantType type, bool differentFirst, DifficultyType difficulty, SoundType music)
    {
        var level = ModelHarness.MakeLevel() with { Type = type, Difficulty = difficulty };
        // The hub has to play through _audio, because Backend.Played sees only what that manager
        // starts.
        var hub = new GameManager(level, new GameConfig(), DDAAdjustment.None, 6f, differentFirst, audioManager: _audio);
        hub.AudioStrategy.PlayBackgroundMusicType();
        Assert.Equal(new[] { music.ToString() }, Backend.Played);
    }
}

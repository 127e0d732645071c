/*
 * Starts a level for each of eight restaurants on the engine's audio with a silent device, then
 * checks which music plays, from what file and on which channel. Every pass builds its own runtime
 * and rig, so the looping sound it finds belongs to that level alone.
 */
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Audio;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Audio;

/// <summary>A level's music as the play state starts it, on the engine's audio with the built sound files.</summary>
public sealed class LevelMusicTests
{
    [Fact]
    public void Levels_of_different_restaurants_start_their_own_track_streamed_from_its_file()
    {
        var started = new List<string>();
        foreach (var (restaurant, music) in new[]
        {
            (RestaurantType.SteakHouse, SoundType.BackgroundMusicRestaurant1),
            (RestaurantType.FastFood, SoundType.BackgroundMusicRestaurant2),
            (RestaurantType.France, SoundType.BackgroundMusicRestaurant12),
            (RestaurantType.OysterBar, SoundType.BackgroundMusicRestaurant14),
            (RestaurantType.Ramen, SoundType.BackgroundMusicRestaurant19),
            (RestaurantType.Sushi, SoundType.BackgroundMusicRestaurant18),
            (RestaurantType.Donuts, SoundType.BackgroundMusicRestaurant21),
            (RestaurantType.Sausages, SoundType.BackgroundMusicRestaurant22),
        })
        {
            var runtime = new EngineRuntime();
            using var rig = LevelHarness.ForPlay(ModelHarness.MakeLevel() with { Type = restaurant }, audio: EngineAudioBackend.For(runtime));
            rig.Start();

            var device = Assert.IsType<SilentAudioDevice>(runtime.Audio.Device);
            // Looping tells the music from any one-shot sounds of the level's start. Single fails
            // on a missing loop as well as on a second one.
            var track = Assert.Single(device.Played, p => p.Loop);
            Assert.Equal(music.ToString(), track.Clip.Name);
            Assert.Equal(".qoa", Path.GetExtension(track.Clip.FilePath));
            Assert.Equal(AudioGroup.Music, runtime.Audio.Channels.Single(c => c.Index == track.Channel).Group);
            // Playing on for two seconds shows that the track outlasts the level's opening.
            rig.Advance(2f);
            Assert.True(rig.Audio.IsPlay(music), restaurant + " stopped its music");
            started.Add(track.Clip.FilePath!);
        }
        // Two sound types that led to one file would pass the name check in the loop but fail
        // here.
        Assert.Equal(started.Count, started.Distinct().Count());
    }
}

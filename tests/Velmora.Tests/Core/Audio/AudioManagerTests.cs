/*
 * Tests the audio manager's channel rules against a silent backend, then its wiring to the
 * engine's audio system. The first class relies on a fixed channel layout, with looping channels
 * at indices 0 to 5 and one-shot channels from index 6. A backend has to be assigned before
 * Initialize, which creates the channels; playing then picks a channel, and the backend can end
 * the clips to free them. The second class repeats the main calls on an EngineRuntime and on a
 * library without sound files.
 */
using Velmora.Core.Audio;

namespace Velmora.Tests.Core.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly SilentAudioBackend _backend = new();
    private readonly AudioManager _audio = new();

    public AudioManagerTests()
    {
        // The backend comes first because Initialize creates the channels on it.
        _audio.Backend = _backend;
        _audio.Initialize();
    }

    public void Dispose() => _audio.Dispose();

    [Fact]
    public void The_enumeration_has_159_sounds_with_their_fixed_numbers()
    {
        Assert.Equal(159, Enum.GetValues<SoundType>().Length);
        // The length alone would not reveal renumbering: one member added and another removed keep
        // 159 but can shift the numbers between them. Two values are therefore pinned as well.
        Assert.Equal(139, (int)SoundType.CoverBackgroundMusic);
        Assert.Equal(158, (int)SoundType.BunnyChowPan);
    }

    [Fact]
    public void Channels_are_three_music_three_positional_and_27_one_shot_and_a_second_initialize_changes_nothing()
    {
        Assert.Equal(33, _audio.Channels.Count);
        // The looping channels are 3 for music plus 3 positional ones, which leaves 33 - 6 = 27
        // for one-shots.
        Assert.Equal(6, _audio.Channels.Count(c => c.Loop));
        Assert.Equal(3, _audio.Channels.Count(c => c.Loop && c.SpatialBlend >= 1f));
        _audio.Initialize();
        Assert.Equal(33, _audio.Channels.Count);
    }

    [Fact]
    public void The_28th_one_shot_is_dropped_until_a_channel_is_free()
    {
        // The same sound takes a new channel each time, so 27 clicks fill the one-shot channels,
        // and the knife cut finds none although the looping channels are idle.
        for (int i = 0; i < 27; i++) _audio.PlaySound(SoundType.ButtonClick);
        _audio.PlaySound(SoundType.KnifeCut);
        Assert.False(_audio.IsPlay(SoundType.KnifeCut));

        _backend.FinishAll();
        _audio.PlaySound(SoundType.KnifeCut);
        Assert.True(_audio.IsPlay(SoundType.KnifeCut));
        // The first playing channel carries the clip of channel 6, so the search for a free
        // one-shot channel starts again at the lowest index.
        Assert.Same(_audio.Channels[6].Clip, _audio.Channels.First(c => c.IsPlaying).Clip);
    }

    [Fact]
    public void Silent_takes_no_channel_and_None_looks_up_its_own_path()
    {
        _audio.PlaySound(SoundType.Silent);
        Assert.Empty(_backend.Played);
        _audio.PlaySound(SoundType.None);
        // None is no special case: it is played under its own name. The single entry also confirms
        // that Silent never reached the backend.
        Assert.Equal(new[] { "None" }, _backend.Played);
    }

    [Fact]
    public void With_every_looping_channel_busy_music_replaces_channel_0()
    {
        // Music spills over into the positional channels, so six starts occupy indices 0 to 5 and
        // the seventh has to take over channel 0.
        for (int i = 0; i < 6; i++) _audio.PlayMusic(SoundType.BackgroundMusicRestaurant1);
        _audio.PlayMusic(SoundType.BackgroundMusic);
        Assert.Equal("BackgroundMusic", _audio.Channels[0].Clip!.Name);
    }

    [Fact]
    public void Muted_music_stays_silent_and_unmuting_needs_no_restart()
    {
        _audio.MuteMusic = true;
        _audio.PlayMusic(SoundType.CoverBackgroundMusic);
        Assert.True(_audio.Channels[0].Mute);
        // Muting sets a flag on the channel and does not refuse the clip. The music is already
        // running when the flag is cleared, so nothing has to start it again.
        Assert.True(_audio.IsPlay(SoundType.CoverBackgroundMusic));
        _audio.MuteMusic = false;
        Assert.False(_audio.Channels[0].Mute);
        Assert.True(_audio.IsPlay(SoundType.CoverBackgroundMusic));
        Assert.False(_audio.Channels[6].Mute);
    }

    [Fact]
    public void A_finished_clip_is_not_playing_but_stays_assigned_and_dispose_releases_the_channels()
    {
        _audio.PlaySound(SoundType.PutDish);
        _backend.FinishAll();
        Assert.False(_audio.IsPlay(SoundType.PutDish));
        // A clip can stay assigned after it has ended, so a non-null Clip does not mean that the
        // channel is playing.
        Assert.NotNull(_audio.Channels[6].Clip);

        // The test class disposes the manager once more afterwards, so a second Dispose has to be
        // harmless.
        _audio.Dispose();
        Assert.False(_audio.IsInitialized);
    }
}

public sealed class EngineAudioBackendTests
{
    [Fact]
    public void Channels_play_on_the_engines_audio_system_in_the_right_group_and_mute_follows_the_group_rules()
    {
        var runtime = new Velmora.Engine.EngineRuntime();
        var audio = new AudioManager
        {
            Backend = EngineAudioBackend.For(runtime),
        };
        audio.Initialize();

        audio.PlayMusic(SoundType.CoverBackgroundMusic);
        audio.PlaySound(SoundType.ButtonClick);

        // A runtime created without further setup uses the silent device, which records what was
        // played, so the test needs no sound hardware.
        var device = Assert.IsType<Velmora.Engine.Audio.SilentAudioDevice>(runtime.Audio.Device);
        Assert.Equal(new[] { "CoverBackgroundMusic", "ButtonClick" }, device.Played.Select(p => p.Clip.Name));
        // The group follows from the channel's index: 0 is a music channel and 6 is the first
        // one-shot channel.
        Assert.Equal(Velmora.Engine.Audio.AudioGroup.Music, runtime.Audio.Channels[0].Group);
        Assert.Equal(Velmora.Engine.Audio.AudioGroup.Sounds, runtime.Audio.Channels[6].Group);
        Assert.True(audio.IsPlay(SoundType.CoverBackgroundMusic));

        audio.StopAll();
        Assert.False(audio.IsPlay(SoundType.CoverBackgroundMusic));
        audio.Dispose();
        // Disposing the manager also takes its channels out of the runtime's audio system, not
        // just out of its own list.
        Assert.Empty(runtime.Audio.Channels);
    }

    [Fact]
    public void Without_sound_files_every_call_is_silence_and_nothing_throws()
    {
        var runtime = new Velmora.Engine.EngineRuntime();
        // A new empty directory guarantees that the clip library finds no sound file, whatever is
        // installed on the machine.
        var empty = Directory.CreateTempSubdirectory("velmora-no-sounds-").FullName;
        try
        {
            var audio = new AudioManager { Backend = new EngineAudioBackend(runtime.Audio, new Velmora.Engine.Audio.AudioClipLibrary(empty)) };
            audio.Initialize();

            audio.PlayMusic(SoundType.BackgroundMusicRestaurant1);
            audio.PlaySound(SoundType.ButtonClick);
            audio.Stop(SoundType.BackgroundMusicRestaurant1);

            // A missing file is reported as null, and the play and stop calls above pass without
            // an exception.
            Assert.Null(audio.Preload(SoundType.ButtonClick));
            Assert.False(audio.IsPlay(SoundType.BackgroundMusicRestaurant1));
            Assert.Empty(runtime.Audio.Channels.Where(c => c.IsPlaying));
            audio.Dispose();
        }
        finally
        {
            Directory.Delete(empty, true);
        }
    }
}

/*
 * Drives the audio system through a headless host and a silent device that records what it is told
 * to play. Channels combine their own volume and mute with those of their group, and the tests
 * read the result from the device: Played lists each start, while Sounding lists the voices still
 * running. Time moves only when a test advances the host, so clip endings are exact. The last
 * tests use a bare runtime to cover a device that fails to open and the rule that the device is
 * chosen before audio starts.
 */
using Velmora.Engine;
using Velmora.Engine.Audio;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;

namespace Velmora.Tests.Engine.Audio;

public sealed class AudioSystemTests
{
    private readonly HeadlessHost _host = new();
    private readonly SilentAudioDevice _device = new();
    private readonly AudioSystem _audio;

    public AudioSystemTests()
    {
        // Must come before the first read of Audio, which fixes the device; a later call throws.
        _host.Runtime.UseAudioDevice(_device);
        _audio = _host.Runtime.Audio;
    }

    /// <summary>
    /// At 1000 samples per second the sample count is the length in milliseconds: 0.1 s gives 100
    /// samples.
    /// </summary>
    private static AudioClip Clip(string name, double seconds) =>
        AudioClip.FromSamples(name, new float[(int)(seconds * 1000)], 1000);

    [Fact]
    public void The_silent_device_records_clip_channel_volume_and_loop()
    {
        var music = _audio.CreateChannel(AudioGroup.Music, loop: true);
        var sound = _audio.CreateChannel(AudioGroup.Sounds, loop: false);
        _audio.SetGroupVolume(AudioGroup.Sounds, 0.5f);
        sound.Volume = 0.8f;

        music.Clip = Clip("BackgroundMusic", 2);
        music.Play();
        sound.Clip = Clip("ButtonClick", 0.1);
        sound.Play();

        // The device gets channel volume times group volume: 0.8 * 0.5 = 0.4 for the sound, 1 for
        // the untouched music. Channel numbers follow the order of creation.
        Assert.Equal(new[] { ("BackgroundMusic", 0, 1f, true), ("ButtonClick", 1, 0.4f, false) },
            _device.Played.Select(p => (p.Clip.Name, p.Channel, p.Volume, p.Loop)));
    }

    [Fact]
    public void A_one_shot_ends_after_its_length_and_keeps_its_clip_while_a_loop_goes_on()
    {
        var music = _audio.CreateChannel(AudioGroup.Music, loop: true);
        var sound = _audio.CreateChannel(AudioGroup.Sounds, loop: false);
        music.Clip = Clip("Loop", 0.5);
        sound.Clip = Clip("Pop", 0.5);
        music.Play();
        sound.Play();

        _host.Advance(0.4);
        Assert.True(sound.IsPlaying);
        // The total is now 0.6 s, past the 0.5 s of both clips: the one-shot has ended, while the
        // loop needs an explicit Stop.
        _host.Advance(0.2);

        Assert.False(sound.IsPlaying);
        Assert.True(sound.IsFree);
        Assert.Equal("Pop", sound.Clip!.Name);
        Assert.True(music.IsPlaying);
        music.Stop();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Muting_a_group_silences_a_playing_clip_and_unmuting_restores_it_without_a_restart()
    {
        var music = _audio.CreateChannel(AudioGroup.Music, loop: true);
        music.Clip = Clip("Theme", 1);
        // Muted before Play, yet the voice still starts, at volume 0, so that unmuting has
        // something running to turn up.
        _audio.SetGroupMute(AudioGroup.Music, true);
        music.Play();
        Assert.Equal(0f, _device.Played[0].Volume);

        _audio.SetGroupMute(AudioGroup.Music, false);

        // Still a single start after unmuting: the volume changed on the running voice. A second
        // entry here would mean the music began again from its start.
        Assert.Single(_device.Played);
        Assert.Equal(1f, Assert.Single(_device.Sounding).volume);
        music.Mute = true;
        Assert.Equal(0f, Assert.Single(_device.Sounding).volume);
    }

    [Fact]
    public void Moving_a_channel_to_another_group_applies_that_groups_volume_and_release_stops_it()
    {
        _audio.SetGroupVolume(AudioGroup.Music, 0.25f);
        var channel = _audio.CreateChannel("AudioManager1", AudioGroup.Sounds, loop: true);
        channel.Clip = Clip("Theme", 1);
        channel.Play();
        Assert.Equal(1f, Assert.Single(_device.Sounding).volume);

        // The voice is already running, so the new group's volume has to reach it at once: from
        // the Sounds default of 1 to 0.25.
        channel.Group = AudioGroup.Music;
        Assert.Equal(0.25f, Assert.Single(_device.Sounding).volume);

        // Release both stops the voice and takes the channel off the system's list; the channel
        // object keeps its name afterwards.
        channel.Release();
        Assert.Empty(_device.Sounding);
        Assert.Empty(_audio.Channels);
        Assert.Equal("AudioManager1", channel.Name);
    }

    [Fact]
    public void A_channel_without_a_clip_plays_nothing()
    {
        var sound = _audio.CreateChannel(AudioGroup.Sounds, loop: false);
        sound.Play();
        Assert.Empty(_device.Played);
        Assert.True(sound.IsFree);
    }

    /// <summary>
    /// Refuses to open and throws on Play, so a system that went on using it after the failed Open
    /// would fail the test.
    /// </summary>
    private sealed class BrokenDevice : IAudioDevice
    {
        public bool Open() => false;
        public int Play(AudioClip clip, float volume, bool loop, int channel) => throw new InvalidOperationException();
        public void Stop(int voice) { }
        public void SetVolume(int voice, float volume) { }
        public bool IsPlaying(int voice) => false;
        public void Update(float deltaSeconds) { }
        public void Dispose() { }
    }

    [Fact]
    public void A_device_that_cannot_open_falls_back_to_silent_with_one_warning()
    {
        var runtime = new EngineRuntime();
        runtime.UseAudioDevice(new BrokenDevice());
        int warnings = 0;
        void Count(string text, string _, EngineLogKind kind)
        {
            if (kind == EngineLogKind.Warning && text.StartsWith("No audio device", StringComparison.Ordinal)) warnings++;
        }
        EngineLog.Threaded += Count;
        try
        {
            var channel = runtime.Audio.CreateChannel(AudioGroup.Sounds, false);
            channel.Clip = AudioClip.FromSamples("ButtonClick", new float[441], 22050);
            channel.Play();
            // The second Play shows that the fallback lasts: both starts reach the same silent
            // device, and the warning is not repeated.
            channel.Play();

            var silent = Assert.IsType<SilentAudioDevice>(runtime.Audio.Device);
            Assert.Equal(2, silent.Played.Count);
            Assert.Equal(1, warnings);
        }
        finally
        {
            EngineLog.Threaded -= Count;
        }
    }

    [Fact]
    public void The_device_can_only_be_chosen_before_audio_starts()
    {
        var runtime = new EngineRuntime();
        // Reading the property is enough to start audio; no channel or clip is needed.
        _ = runtime.Audio;
        Assert.Throws<InvalidOperationException>(() => runtime.UseAudioDevice(new SilentAudioDevice()));
    }
}

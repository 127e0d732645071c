/*
 * Checks the silent device on its own, without an audio system: its list of past starts stays
 * bounded over a long run, and one update can end several voices at once. Time passes only through
 * Update.
 */
using Velmora.Engine.Audio;

namespace Velmora.Tests.Engine.Audio;

public class SilentDeviceRecordTests
{
    private static readonly AudioClip Click = AudioClip.FromSamples("Click", new float[10], 1000);

    [Fact]
    public void A_long_session_keeps_a_bounded_record_that_ends_with_the_latest_starts()
    {
        var device = new SilentAudioDevice();
        const int starts = SilentAudioDevice.kMaxRecorded * 5 + 3;
        for (int i = 0; i < starts; i++)
        {
            device.Play(Click, i / (float)starts, loop: false, channel: i);
            // The clip lasts 10 / 1000 = 0.01 s, so each 0.02 s update ends the voice just started
            // and none is left sounding.
            device.Update(0.02f);
        }

        Assert.InRange(device.Played.Count, SilentAudioDevice.kMaxRecorded / 2, SilentAudioDevice.kMaxRecorded);
        Assert.Equal(starts - 1, device.Played[^1].Channel);
        // Channel numbers equal the start index, so this proves the record is an unbroken run of
        // the latest starts, in order.
        Assert.Equal(Enumerable.Range(starts - device.Played.Count, device.Played.Count), device.Played.Select(p => p.Channel));
        Assert.Empty(device.Sounding);
    }

    [Fact]
    public void Voices_that_end_in_the_same_frame_are_all_dropped_and_loops_stay()
    {
        var device = new SilentAudioDevice();
        int[] oneShots = Enumerable.Range(0, 5).Select(i => device.Play(Click, 1f, loop: false, channel: i)).ToArray();
        int loop = device.Play(Click, 1f, loop: true, channel: 9);

        device.Update(0.5f);

        Assert.All(oneShots, v => Assert.False(device.IsPlaying(v)));
        Assert.True(device.IsPlaying(loop));
    }
}

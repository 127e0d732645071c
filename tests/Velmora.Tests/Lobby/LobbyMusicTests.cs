/*
 * Boots the app to the lobby and inspects what the silent audio device was asked to play. The
 * device records each clip with its channel, so the test can check file, loop and audio group
 * without any sound.
 */
using Velmora.Core.Audio;
using Velmora.Engine.Audio;
using Velmora.Level.Play;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Lobby;

/// <summary>The lobby's music in the whole app started headless: the built track, streamed on a music channel.</summary>
public sealed class LobbyMusicTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private SilentAudioDevice Device => Assert.IsType<SilentAudioDevice>(_h.Host.Runtime.Audio.Device);

    [Fact]
    public void The_lobby_streams_its_own_track_from_the_built_file()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<Velmora.Lobby.GameLobbyState>());
        // The track may start some steps after the lobby state is entered, so its start is
        // awaited.
        Assert.True(_h.StepUntil(() => Device.Played.Any(p => p.Clip.Name == nameof(SoundType.BackgroundMusic))));

        var music = Device.Played.Last(p => p.Clip.Name == nameof(SoundType.BackgroundMusic));
        Assert.True(music.Loop);
        Assert.Equal(".qoa", Path.GetExtension(music.Clip.FilePath));
        Assert.InRange(music.Clip.Length, 15, 30);
        // The channel is found by the index recorded at play time.
        Assert.Equal(AudioGroup.Music, _h.Host.Runtime.Audio.Channels.Single(c => c.Index == music.Channel).Group);
    }
}

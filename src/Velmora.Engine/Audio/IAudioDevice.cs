namespace Velmora.Engine.Audio;

/// <summary>
/// Where channels' sounds end up: the real output or the silent recorder. A voice is one playing
/// instance of a clip; the device keeps overlapping voices of one clip apart.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Opens the output; false when there is none (the system then goes silent).</summary>
    bool Open();

    /// <summary>Starts a voice and returns its handle; channel is the caller's index, for records.</summary>
    int Play(AudioClip clip, float volume, bool loop, int channel);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);

    /// <summary>Advances streams and retires finished voices; once per frame.</summary>
    void Update(float deltaSeconds);
}

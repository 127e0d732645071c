using Velmora.Engine.Audio;

namespace Velmora.Engine;

/// <summary>The runtime's audio: silent unless a host hands it a real device before first use.</summary>
public sealed partial class EngineRuntime
{
    private AudioSystem? _audio;

    public AudioSystem Audio => _audio ??= AddSystem(new AudioSystem(new SilentAudioDevice(), Time));

    /// <summary>Chooses the output device; only before <see cref="Audio"/> is first used.</summary>
    public void UseAudioDevice(IAudioDevice device)
    {
        if (_audio != null) throw new InvalidOperationException("Audio is already running");
        _audio = AddSystem(new AudioSystem(device, Time));
    }
}

using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Engine.Audio;

public sealed unsafe partial class RaylibAudioDevice
{
    private static Sound LoadSound(AudioClip clip)
    {
        if (clip.FilePath != null) return Raylib.LoadSound(clip.FilePath);
        var wave = Raylib.LoadWaveFromMemory(".wav", clip.ToWav());
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return sound;
    }

    /// <summary>
    /// A stream reads its source while it plays, so in-memory audio is copied to native memory
    /// that lives as long as the stream (a managed array could move or be collected).
    /// </summary>
    private static (Music music, IntPtr memory) LoadMusic(AudioClip clip)
    {
        if (clip.FilePath != null) return (Raylib.LoadMusicStream(clip.FilePath), IntPtr.Zero);
        byte[] wav = clip.ToWav();
        IntPtr memory = Marshal.AllocHGlobal(wav.Length);
        Marshal.Copy(wav, 0, memory, wav.Length);
        var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        var music = Raylib.LoadMusicStreamFromMemory(type, (byte*)memory, wav.Length);
        return (music, memory);
    }

    private static void UnloadMusic((Music music, IntPtr memory) loop)
    {
        Raylib.UnloadMusicStream(loop.music);
        if (loop.memory != IntPtr.Zero) Marshal.FreeHGlobal(loop.memory);
    }
}

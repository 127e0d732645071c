namespace Velmora.Engine.Audio;

/// <summary>The two groups whose volume and mute the player sets.</summary>
public enum AudioGroup
{
    Music = 0,
    Sounds = 1,
}

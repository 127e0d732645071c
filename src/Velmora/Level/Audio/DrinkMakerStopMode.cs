namespace Velmora.Level.Audio;

/// <summary>What ending a machine's cycle by hand does to the sound its start chose.</summary>
public enum DrinkMakerStopMode
{
    Stops = 0,
    PlaysAgain = 1,
}

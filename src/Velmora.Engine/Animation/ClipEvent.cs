namespace Velmora.Engine.Animation;

/// <summary>A named moment of a clip ("step", "land", "throw"), raised every time play passes it.</summary>
public readonly record struct ClipEvent(float Time, string Name);

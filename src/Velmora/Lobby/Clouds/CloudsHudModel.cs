using Velmora.Core;

namespace Velmora.Lobby.Clouds;

/// <summary>Which way the clouds play: true covers the screen (a close), false uncovers it (an open).</summary>
public sealed class CloudsHudModel : Observable
{
    public bool IsOpenClouds { get; set; }
}

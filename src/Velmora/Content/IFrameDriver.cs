using System.Collections;

namespace Velmora.Content;

/// <summary>Advances frame-stepped routines: one <c>MoveNext</c> per frame until each ends.</summary>
public interface IFrameDriver
{
    /// <summary>Starts a routine; the returned action stops it.</summary>
    Action Run(IEnumerator routine);
}

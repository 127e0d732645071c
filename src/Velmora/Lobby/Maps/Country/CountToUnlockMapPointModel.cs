using Velmora.Core;

namespace Velmora.Lobby.Maps.Country;

/// <summary>The key count of a chest point, "{keys} / {capacity}".</summary>
public sealed class CountToUnlockMapPointModel : Observable
{
    public string CountToUnlockText { get; set; } = "";
}

using Velmora.Core.Injection;
using Velmora.Data;

namespace Velmora.Lobby.Clouds;

/// <summary>
/// The cloud transition between the country map, the lobby and the world map: "close" covers the
/// screen and then switches the game state; "open" uncovers it again in the new state.
/// </summary>
public sealed class CloudManager : Manager
{
    public event Action? END_OPEN_CLOUDS;
    public event Action? END_CLOSE_CLOUDS;

    /// <summary>Covers the screen, then switches to the state <paramref name="type"/> with <paramref name="args"/>.</summary>
    public void SetCloudToCloseMap(Type? type, object[]? args)
    {
        // Filled in with the clouds HUD.
        END_CLOSE_CLOUDS?.Invoke();
    }

    /// <summary>Uncovers the screen in the state that just started.</summary>
    public void SetCloudToOpenMap(Type? type, object[]? args)
    {
        END_OPEN_CLOUDS?.Invoke();
    }

    public override void Dispose() { }
}

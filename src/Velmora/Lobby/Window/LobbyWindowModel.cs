using Velmora.Core;
using Velmora.Engine.Resources;

namespace Velmora.Lobby.Window;

/// <summary>What the lobby window draws from its restaurant and the player: the background and the avatar.</summary>
public sealed class LobbyWindowModel : Observable
{
    /// <summary>The still background, when one was found.</summary>
    public Sprite? BackImage { get; set; }

    /// <summary>True when the still background is shown.</summary>
    public bool IsUsingImage { get; set; }

    public Sprite? PlayerAvatar { get; set; }

    /// <summary>Kept with the avatar; the window itself shows only the picture.</summary>
    public string? PlayerName { get; set; }
}

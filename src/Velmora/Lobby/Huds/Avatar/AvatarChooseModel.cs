using Velmora.Core;

namespace Velmora.Lobby.Huds.Avatar;

/// <summary>What the avatar button shows: the player's level and picture.</summary>
public sealed class AvatarChooseModel : Observable
{
    /// <summary>The player's level as a number.</summary>
    public string CurrentIndex { get; set; } = "";

    /// <summary>The name of the player's avatar picture.</summary>
    public string AvatarSprite { get; set; } = "";
}

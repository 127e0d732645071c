namespace Velmora.Content.Sprites;

/// <summary>The built-in character avatars a player can pick.</summary>
public enum CharacterAvatarType
{
    None = -1,
    NoAvatar = 0,
    AmandaAvatar = 1,
    BradAvatar = 2,
    DavidAvatar = 3,
    EvaAvatar = 4,
    MikeAvatar = 5,
    OliviaAvatar = 6,
}

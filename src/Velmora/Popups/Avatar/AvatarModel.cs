namespace Velmora.Popups.Avatar;

/// <summary>One picture on offer: its sprite name, whether it is the pick, and the level that unlocks it.</summary>
public sealed class AvatarModel
{
    public string SpriteName { get; set; } = "";
    public bool IsSelected { get; set; }
    public int UnlockAtLevel { get; set; }
    public int CurrentLevel { get; set; }
    public bool IsUnlocked => CurrentLevel >= UnlockAtLevel;
}

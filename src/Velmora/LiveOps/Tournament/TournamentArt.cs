namespace Velmora.LiveOps.Tournament;

/// <summary>The tournament's pictures: the cup, the three medals and the gift chest.</summary>
public static class TournamentArt
{
    public const string kCup = "Sprites/Icons/TournamentCup";
    public const string kMedalGold = "Sprites/UI/Tournament/Medal1";
    public const string kMedalSilver = "Sprites/UI/Tournament/Medal2";
    public const string kMedalBronze = "Sprites/UI/Tournament/Medal3";
    public const string kChest = "Sprites/UI/Tournament/Chest";
}

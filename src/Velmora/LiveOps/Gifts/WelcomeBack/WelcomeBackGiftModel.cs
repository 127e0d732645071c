namespace Velmora.LiveOps.Gifts.WelcomeBack;

/// <summary>When the game was first started and when the player last reached the lobby, on the game clock.</summary>
public struct WelcomeBackGiftModel
{
    public DateTime FirstEnterGame { get; set; }

    public DateTime LastEnterGame { get; set; }
}

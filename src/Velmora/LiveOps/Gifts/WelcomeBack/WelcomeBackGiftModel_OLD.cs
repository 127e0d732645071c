namespace Velmora.LiveOps.Gifts.WelcomeBack;

/// <summary>The hour-based gift's two dates, held in memory only.</summary>
public struct WelcomeBackGiftModel_OLD
{
    public DateTime FirstEnterGame { get; set; }

    public DateTime LastEnterGame { get; set; }
}

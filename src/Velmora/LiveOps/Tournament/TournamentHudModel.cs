using Velmora.Core;
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;

namespace Velmora.LiveOps.Tournament;

/// <summary>What the tournament window shows: the lock or the table, the time left, the gift bar and the waiting rewards.</summary>
public sealed class TournamentHudModel : Observable
{
    public bool IsUnlocked { get; set; }
    public TimeSpan TimeToEventEnd { get; set; }
    public int PlayerProgressBarCups { get; set; }
    public int ProgressBarLimit { get; set; }
    public List<TournamentPlaceItemModel> PlaceItemsModel { get; set; } = new();
    public bool IsFromLobby { get; set; }
    public CurrencyModel? CurrencyModel { get; set; }
    public string LeagueTitle { get; set; } = "";
    public string UnlockLevelTitle { get; set; } = "";
    public string LockTitle { get; set; } = "";
    public bool HasPlacementRewardsAvailable { get; set; }
    public bool HasProgressGiftsAvailable { get; set; }
    public int LastDisplayedProgressBarCups { get; set; }

    /// <summary>The "ends in" line of the timer, in the language in use.</summary>
    public string TimerFormat { get; set; } = "{0}";
}

/// <summary>The window's buttons.</summary>
public enum TournamentPopupInputs
{
    About = 0,
    ProgressInfo = 1,
    ProgressGift = 2,
    PlacementGift = 3,
    BothGifts = 4,
    Back = 5,
    SkipNoRewards = 6,
}

/// <summary>Where the gift preview points: the gift button.</summary>
public sealed class ItemsHintDataHolder
{
    public ItemsHintDataHolder(Transform? buttonTransform) => this.buttonTransform = buttonTransform;

    public Transform? buttonTransform;
}

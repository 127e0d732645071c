using System.Globalization;
using System.Text;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Tournament;

/// <summary>Queries and tools of the tournament that the running game does not call; tests and the debug tools do.</summary>
public sealed partial class TournamentManager
{
    /// <summary>
    /// The lobby queue's step for the tournament window: at the first start of an unlocked tournament or
    /// while prizes wait. Once the window's step has run, the record's first-start mark is cleared.
    /// </summary>
    public IEnumerable<ActionBase> GenerateAutoOpenActions()
    {
        if (_gameHost.Runtime.Time.TimeScale > 1f) yield break;
        bool first = _data.IsFirstStart && IsFirstStart;
        if (!first && !(IsStarted && (IsReadyPrizesToCollect() || IsReadyProgressionPrizes()))) yield break;
        yield return new OpenWindowInSequenceAction(WindowPopUp.TournamentWindow);
        _data.IsFirstStart = false;
        Save();
    }

    /// <summary>The current gift's prizes merged by type; a full bar moves on to the next gift. No claim mark is set.</summary>
    public List<Entity> GetProgressionRewards() => MergeByType(PayCurrentGift());

    public int GetCurrentPlacementPrizeAmount()
    {
        if (!IsStarted) return 0;
        TryToActualizeModel();
        return _model.HavePrizesToCollect is { } row ? GetTournamentPrize(row.Place) : 0;
    }

    public Entity GetPrizeDataForPlace(int place) => new(EntityType.CoinsUSA, GetTournamentPrize(place));

    public TimeSpan GetDuration(DateTime start, DateTime end) => (Now < end ? Now : end) - start;

    public DateTime GetStartTime() => PeriodOf(Now).Start;

    /// <summary>Forgets the day's cached configuration and chooses it again.</summary>
    public void RefreshTournamentConfigCache()
    {
        _data.CachedTournamentConfig = null;
        _data.TournamentConfigCacheTime = null;
        _data.CurrentTournamentStartTime = null;
        _data.CurrentTournamentEndTime = null;
        var config = GetTournamentConfig();
        Factory.SetCachedTournamentConfig(config);
        foreach (var gift in config?.ProgressGifts ?? [])
            Log.Info(Channel.Tournament, string.Format(CultureInfo.InvariantCulture, "[Tournament] Gift {0}: score {1}, prizes {2}",
                gift.GiftBar, gift.Score, string.Join(", ", gift.GetAllPrizes().Select(p => p.Item + " x" + p.Value.ToString(CultureInfo.InvariantCulture)))));
    }

    public void DEBUG_ShowPlacementPrizeInfo()
    {
        int place = _model.HavePrizesToCollect?.Place ?? 0;
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"[Tournament] Place {place}, prize {GetTournamentPrize(place)}, ready {_model.HavePrizesToCollect != null}");
        text.Append("; completed ranges: ").Append(Ranges(_data.CompletedTournamentConfig));
        text.Append("; current ranges: ").Append(Ranges(_data.CachedTournamentConfig));
        text.Append(CultureInfo.InvariantCulture, $"; cached period {_data.CurrentTournamentStartTime:O} - {_data.CurrentTournamentEndTime:O}");
        Log.Info(Channel.Tournament, text.ToString());
    }

    private static string Ranges(TournamentInfo? config) => config?.TournamentPrizes is { } prizes
        ? string.Join(", ", prizes.Select(p => p.Key + "=" + p.Value.ToString(CultureInfo.InvariantCulture)))
        : "none";

    public EntityType DEBUG_GetEntityTypeFromString(string item) => TournamentFactory.GetEntityTypeFromString(item);
}

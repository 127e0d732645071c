using System.Globalization;
using Velmora.Core;
using Velmora.Data;

namespace Velmora.LiveOps.Tournament;

public sealed partial class TournamentManager
{
    /// <summary>Cups needed to fill the bar of the current gift; the first gift's past the end, 0 without gifts.</summary>
    public int GetProgressBarCurrentLimit()
    {
        var gifts = GetTournamentConfig()?.ProgressGifts;
        if (gifts == null || gifts.Length == 0) return 0;
        return _data.PlayerProgressBarStage < gifts.Length ? gifts[_data.PlayerProgressBarStage].Score : gifts[0].Score;
    }

    public bool IsReadyProgressionPrizes()
    {
        if (!_data.CompletedTournamentStartTime.HasValue || !_data.CompletedTournamentEndTime.HasValue)
            return IsStarted && _data.HaveProgressionPrizes;
        if (_data.ProgressRewardsClaimedThisPeriod) return false;
        return _data.CompletedTournamentHaveProgressionPrizes && _data.CompletedTournamentPlayerProgressBarCups != 0;
    }

    /// <summary>
    /// Pays a progress gift: the one kept from a finished day first (the running bar stays as it is),
    /// else the current one, whose full bar moves to the next gift.
    /// </summary>
    public List<Entity> GetProgressionRewardsAndGotoNextStage()
    {
        _data.ProgressRewardsClaimedThisPeriod = true;
        if (_data.CompletedTournamentStartTime.HasValue && _data.CompletedTournamentHaveProgressionPrizes)
        {
            var kept = _data.Copy();
            kept.HaveProgressionPrizes = _data.CompletedTournamentHaveProgressionPrizes;
            kept.PlayerProgressBarCups = _data.CompletedTournamentPlayerProgressBarCups;
            kept.PlayerProgressBarStage = _data.CompletedTournamentPlayerProgressBarStage;
            var prizes = Factory.GenerateProgressionPrizes(kept);
            _data.CompletedTournamentPlayerProgressBarCups = 0;
            _data.CompletedTournamentPlayerProgressBarStage = 0;
            _data.CompletedTournamentStartTime = null;
            _data.CompletedTournamentEndTime = null;
            _data.CompletedTournamentConfig = null;
            _data.CompletedTournamentHaveProgressionPrizes = false;
            Save();
            return MergeByType(prizes);
        }
        return MergeByType(PayCurrentGift());
    }

    // Not saved here: the window saves right after the claim.
    private List<Entity> PayCurrentGift()
    {
        var prizes = Factory.GenerateProgressionPrizes(_data.Copy());
        if (_data.HaveProgressionPrizes)
        {
            int count = GetTournamentConfig()?.ProgressGifts?.Length ?? 0;
            _data.HaveProgressionPrizes = false;
            _data.PlayerProgressBarStage = _data.PlayerProgressBarStage >= count - 1 ? 0 : _data.PlayerProgressBarStage + 1;
            _data.PlayerProgressBarCups = 0;
            _data.PlayerProgressBarResetCount++;
        }
        return prizes;
    }

    /// <summary>Entities of one type joined into one, counts added, in order of first appearance.</summary>
    public static List<Entity> MergeByType(IEnumerable<Entity> entities)
    {
        var merged = new List<Entity>();
        foreach (var e in entities)
        {
            var same = merged.FirstOrDefault(m => m.Id == e.Id);
            if (same != null) same.Count += e.Count;
            else merged.Add(new Entity(e.Id, e.Count));
        }
        return merged;
    }

    /// <summary>Coins for a place: priced by the finished day's configuration while its result waits.</summary>
    public int GetTournamentPrize(int place)
    {
        var config = _model.HavePrizesToCollect != null && _data.CompletedTournamentConfig != null
            ? _data.CompletedTournamentConfig
            : GetTournamentConfig();
        return TournamentFactory.PrizeOf(config, place);
    }

    public bool IsReadyPrizesToCollect()
    {
        if (!IsStarted) return false;
        TryToActualizeModel();
        if (_model.HavePrizesToCollect is not { } row) return false;
        if (GetTournamentPrize(row.Place) > 0) return true;
        Log.Info(Channel.Tournament, string.Format(CultureInfo.InvariantCulture,
            "[Tournament] Placement prize is 0 for place {0} - marking as not ready to collect", row.Place));
        return false;
    }

    /// <summary>The place prize as coins; the state is left as it is, the window restarts the tournament after paying.</summary>
    public List<Entity> GetReadyPrizesToCollect()
    {
        var prizes = new List<Entity>();
        if (_model.HavePrizesToCollect is { } row)
        {
            int amount = GetTournamentPrize(row.Place);
            if (amount >= 1) prizes.Add(new Entity(EntityType.CoinsUSA, amount));
            else Log.Info(Channel.Tournament, "[Tournament] No placement prize for place " + row.Place.ToString(CultureInfo.InvariantCulture));
        }
        return MergeByType(prizes);
    }
}

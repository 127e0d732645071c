using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;

namespace Velmora.Store.Ads;

/// <summary>
/// Holds the player's first-ad CPM so the player can be placed in a CPM segment. A player who finishes
/// the fallback level before any interstitial loaded counts as CPM 0 for the rest of the run.
/// </summary>
public sealed class CpmSegmentManager : Manager
{
    public const int kCpmFallbackLevel = 4;

    [Inject] private DataManager _dataManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private AdsManager _adsManager = null!;

    private FirstAdCpmModel? _cpmModel;
    private bool _cpmSaved;

    public double CurrentCpm => _cpmSaved && _cpmModel != null ? _cpmModel.CpmValue : 0;

    /// <summary>Whether the segment's tier is known; a tiered ads configuration sets it.</summary>
    public bool IsReady { get; set; }

    public CPMConfigBase? CurrentTier { get; set; }

    public override void Initialize(GameConfig gameConfig)
    {
        var saved = _dataManager.Load<FirstAdCpmModel>(DataType.FirstAdCpm, out _cpmSaved);
        _cpmModel = _cpmSaved ? saved : null;
        ApplyLevelFallback();
        _adsManager.FIRST_CPM_SAVED += OnFirstCpmSaved;
        _userManager.NEXT_LEVEL += OnNextLevel;
        base.Initialize(gameConfig);
    }

    public override void Dispose()
    {
        if (_adsManager != null) _adsManager.FIRST_CPM_SAVED -= OnFirstCpmSaved;
        if (_userManager != null) _userManager.NEXT_LEVEL -= OnNextLevel;
    }

    private void OnFirstCpmSaved(FirstAdCpmModel model)
    {
        _cpmModel = model;
        _cpmSaved = true;
    }

    private void OnNextLevel()
    {
        if (!_cpmSaved) ApplyLevelFallback();
    }

    // The fallback is kept in memory only, so a real CPM saved in a later run still wins.
    private void ApplyLevelFallback()
    {
        if (_cpmSaved) return;
        int level = _userManager.LastMaxCompletedLevelNumber;
        if (level < kCpmFallbackLevel) return;
        _cpmModel = new FirstAdCpmModel { CpmValue = 0, Level = level };
        _cpmSaved = true;
        Log.Info(Channel.Config, "[cpm_segment] level-" + kCpmFallbackLevel + " fallback applied "
            + "(LastMaxCompletedLevel=" + level + "); segmenting with CPM=0 (in-memory, not persisted).");
    }
}

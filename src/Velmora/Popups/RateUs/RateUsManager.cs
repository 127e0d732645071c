using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.UI.Windows;

namespace Velmora.Popups.RateUs;

/// <summary>
/// Decides when the after-win lobby asks whether the player likes the game: once the player reaches the
/// first configured level, once more at the second, and never again after a yes or a no (saved).
/// </summary>
public sealed class RateUsManager : Manager
{
    [Inject] private DataManager _dataManager = null!;
    [Inject] private UserManager _userManager = null!;

    private GameConfig _config = new();

    public event Action? LIKE_CLICK;
    public event Action? DONT_LIKE_CLICK;
    public event Action? CLOSE_CLICK;

    /// <summary>True after an answer: the question is never asked again.</summary>
    public bool IsDisabled => _dataManager.Load<bool>(DataType.RateUs);

    public int Shows => _dataManager.LoadInt(DataType.RateUsShows);

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _config = gameConfig;
    }

    public override void Dispose() { }

    /// <summary>Whether the player's level calls for the question now.</summary>
    public bool CanShowRateUs()
    {
        if (IsDisabled) return false;
        int level = _userManager.Level;
        return Shows switch
        {
            0 => level >= (int)_config.GetValue(GameParam.RateUsLevelToOpenFirst),
            1 => level >= (int)_config.GetValue(GameParam.RateUsLevelToOpenSecond),
            _ => false,
        };
    }

    /// <summary>The after-win lobby's rate-us entry: the popup in the sequence when the question is due; each offer is counted.</summary>
    public IEnumerable<ActionBase> GenerateAutoOpenWinActions(bool isProgressLevelChanged)
    {
        if (!isProgressLevelChanged || !CanShowRateUs()) yield break;
        _dataManager.SaveInt(DataType.RateUsShows, Shows + 1);
        yield return new OpenWindowInSequenceAction(WindowPopUp.RateUsPopup);
    }

    public void DisableShowRateAgain()
    {
        _dataManager.Save(DataType.RateUs, true);
        Log.Info(Channel.Core, "Rate us disabled");
    }

    public void FireLikeClick() => LIKE_CLICK?.Invoke();

    public void FireDontLikeClick() => DONT_LIKE_CLICK?.Invoke();

    public void FireCloseClick() => CLOSE_CLICK?.Invoke();
}

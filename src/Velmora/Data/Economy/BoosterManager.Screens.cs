/*
 * Turns taps on booster buttons into a locked hint, a purchase popup, a changed selection or an
 * in-level effect. CreateSelectBoosterModel builds the button's model and hands out the selection
 * flags as they then stand; BoosterClicked later compares against such an earlier set. Both tap
 * handlers check in the same order: model found, unlock level reached, stock held. Nothing is
 * spent here: a selection is a bit in the shared UsedBoosters, which SpendBoosters charges at
 * level start, and an in-level tap raises an event. BoosterCountChanged refreshes a button after
 * the stock has changed.
 */
using System.Globalization;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data.Records;
using Velmora.Data.Timing;

namespace Velmora.Data.Economy;

// The reactions to taps on booster buttons: the level start popup's and the level's.
public sealed partial class BoosterManager
{
    /// <summary>
    /// BuyBoosterArgs returns this name as its Window, so it is the name the window service
    /// receives when the popup is opened.
    /// </summary>
    public const string kBuyBoosterWindow = "BuyBooster";

    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private IWindowService _windowManager = null!;
    [Inject] private ILocalizationSource _localizationManager = null!;
    [Inject] private IBoosterFeedback _feedback = null!;
    private GameConfig? _gameConfig;

    public bool IsOneShot(BoosterType type) => _oneShotBoosterList.Contains(type);

    /// <summary>The level start popup's model of one booster; a time-limited booster comes preselected.</summary>
    public SelectBoosterModel CreateSelectBoosterModel(BoosterType type, ISelectedBoosterModel selectedBoosters, out BoosterType oldBoosters, LevelInfo levelInfo)
    {
        int openLevel = GetOpenLevel(type);
        int count = _storageManager.GetEntityCount(type.ToEntity());
        var model = new SelectBoosterModel
        {
            IsHaveBooster = count > 0,
            CountBoosters = count,
            BoosterType = type,
            IsLevelOpen = GetLevel() >= openLevel,
            IsRecommended = (levelInfo.RecommendedBoost & type) == type,
            Now = _dateTimeManager.Now(),
            LocalizationRecommended = Text(kLocalizationRecommended),
        };
        bool limited = LimitedBoostersHelper.IsLimitedBooster(type);
        // A flagged plain booster that is no longer held shows as unselected, though its bit stays
        // in UsedBoosters. A limited booster shows as selected whatever the flags say, and the
        // next line sets its bit so that model and flags agree.
        model.IsSelected = (IsUsed(type, selectedBoosters) && model.IsHaveBooster) || limited;
        if (limited && !IsUsed(type, selectedBoosters)) selectedBoosters.UsedBoosters |= type;
        // Read after the limited booster's bit is set, so the caller's copy already counts it as
        // selected.
        oldBoosters = selectedBoosters.UsedBoosters;
        return model;
    }

    /// <summary>A tap on a booster of the level start popup: explain the lock, offer to buy, or toggle the selection.</summary>
    public void BoosterClicked(ISelectBoosterView view, List<SelectBoosterModel> models, ISelectedBoosterModel selectedBoosters,
        BoosterType oldBoosters, bool isUnselect, BuyType buyType)
    {
        SelectBoosterModel? model = models.Find(m => m.BoosterType == view.Type);
        if (model == null) return;
        if (!IsBoosterUnlock(view.Type))
        {
            ShowLockedHint(view.Type, view.Position);
            return;
        }
        if (!model.IsHaveBooster)
        {
            // A booster that is flagged but not held gets no purchase offer.
            if (IsUsed(view.Type, selectedBoosters)) return;
            OpenBuyBooster(view.Type, buyType);
            model.SetChanged();
            return;
        }
        if (!model.IsLevelOpen) return;

        // The earlier flags, not the current ones, decide this. The model is first put back to
        // that earlier state, and a booster selected back then stays selected unless isUnselect
        // allows taking it off.
        bool wasSelected = (oldBoosters & model.BoosterType) == model.BoosterType;
        model.IsSelected = wasSelected;
        model.SetChanged();
        _audioManager.PlaySound(SoundType.BoosterClick);
        if (wasSelected && !isUnselect) return;

        // XOR flips just this booster's bit. If it was absent from oldBoosters, a first tap sets
        // the bit and plays the pulse and burst; a second tap clears it again without them.
        selectedBoosters.UsedBoosters ^= model.BoosterType;
        model.IsSelected = IsUsed(model.BoosterType, selectedBoosters);
        model.SetChanged();
        if (model.IsSelected)
        {
            view.PlaySelectPulse(kMinScale, kDuration);
            _feedback.ShowBoosterClickEffect(view.Position);
        }
        // Raised for selecting and deselecting alike, so a listener has to read UsedBoosters to
        // tell which happened.
        BOOSTER_SELECTED?.Invoke(model.BoosterType);
    }

    /// <summary>A tap on an in-level booster: a held one takes effect at once (the level spends it when carried out).</summary>
    public void BoosterClickedIngame(IBoosterIngameView view, List<IIngameBoosterItemModel> models, ISelectedBoosterModel selectedBoosters, BoosterType oldBoosters)
    {
        // Types outside the in-level list are ignored, with neither a hint nor an offer.
        if (!_admittedIngameBoosterList.Contains(view.Type)) return;
        IIngameBoosterItemModel? model = models.Find(m => m.BoosterType == view.Type);
        if (model == null) return;
        if (!IsBoosterUnlock(view.Type))
        {
            ShowLockedHint(view.Type, view.Position);
            return;
        }
        if (model.IsHaveBooster)
        {
            if (!IsOneShot(model.BoosterType)) return;
            view.AnimateBoosterClick();
            _feedback.ShowBoosterClickEffect(view.Position);
            BOOSTER_APPLY_INGAME?.Invoke(model.BoosterType);
            return;
        }
        OpenBuyBooster(view.Type, BuyType.InGame);
        model.SetChanged();
    }

    /// <summary>
    /// Reads the count afresh from storage. IsHaveBooster must follow it, because BoosterClicked
    /// uses that flag to choose between toggling and offering a purchase.
    /// </summary>
    public void BoosterCountChanged(List<SelectBoosterModel> models, EntityType type)
    {
        SelectBoosterModel? model = models.Find(m => m.BoosterType.ToEntity() == type);
        if (model == null) return;
        model.CountBoosters = _storageManager.GetEntityCount(type);
        model.IsHaveBooster = model.CountBoosters > 0;
        model.SetChanged();
    }

    /// <summary>
    /// IsHaveBooster has no setter on this interface, so the count is the one value written here.
    /// </summary>
    public void BoosterCountChanged(List<IIngameBoosterItemModel> models, EntityType type)
    {
        IIngameBoosterItemModel? model = models.Find(m => m.BoosterType.ToEntity() == type);
        if (model == null) return;
        model.CountBoosters = _storageManager.GetEntityCount(type);
        model.SetChanged();
    }

    private void ShowLockedHint(BoosterType type, System.Numerics.Vector3 position)
    {
        // The localized text needs a {0} placeholder for the unlock level to appear in it.
        string message = string.Format(CultureInfo.InvariantCulture, Text(kOpenLevel), GetOpenLevel(type));
        _feedback.ToggleLevelStartHint(message, position);
    }

    private void OpenBuyBooster(BoosterType type, BuyType buyType)
    {
        _windowManager.Open(new BuyBoosterArgs(type.ToEntity(), buyType));
    }

    private string Text(string key) => _localizationManager.Get(key);
}

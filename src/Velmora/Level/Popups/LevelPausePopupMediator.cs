using Velmora.Core.Injection;
using Velmora.Level.Models;
using Velmora.Popups.Community;
using Velmora.Services.Settings;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The pause popup: the level stands still while it is open (the pause HUD holds it under every window);
/// the player may switch sound, music and vibration, like the community page for its reward, restart, or
/// leave, which asks for confirmation first.
/// </summary>
public sealed class LevelPausePopupMediator : LevelPopupMediator<LevelPausePopupView, LevelPausePopupView.Input>
{
    public const string kLevel = "level";
    public const string kLikeUs = "like_us";
    public const string kLocalizationExit = "exit";
    public const string kLocalizationContinue = "language_button_continue";

    [Inject] private SettingManager _settings = null!;
    [Inject] private FacebookLikeUsManager _likeUs = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private Velmora.UI.Currency.CurrencyViewManager _currencyViews = null!;
    [Inject] private Velmora.Data.Economy.StorageManager _storage = null!;

    private LevelPauseModel? _model;
    private Velmora.Store.Deals.Purchase.PurchaseDealOfferModule? _purchaseDealOffer;

    /// <summary>The purchase deal card's module while the popup shows; a purchase there leaves the popup open.</summary>
    public Velmora.Store.Deals.Purchase.PurchaseDealOfferModule? PurchaseDealOffer => _purchaseDealOffer;

    private Velmora.UI.Currency.CurrencyViewModule? _currency;

    /// <summary>The coin counter's module while the popup shows.</summary>
    public Velmora.UI.Currency.CurrencyViewModule? Currency => _currency;

    /// <summary>What the popup shows now; null while it is closed.</summary>
    public LevelPauseModel? Model => _model;

    protected override void OnShow()
    {
        // A pause asked for while the level's win is on screen has nothing left to pause.
        if (_windowManager.IsOpen(WindowPopUp.LevelWinBannerPopup) && _windowManager.IsOpen(WindowPopUp.LevelWinPopUp))
        {
            _windowManager.Close(this);
            return;
        }
        _likeUs.LIKE_CLICK += OnLikeClicked;
        _model = CreateModel();
        Caption(_view!.ContinueButton, kLocalizationContinue, "Continue");
        Caption(_view.LobbyButton, kLocalizationExit, "Exit");
        Caption(_view.RestartButton, "button_restart", "Restart");
        Caption(_view.LikeButton, kLikeUs, "Like us");
        if (_view.SoundLabel != null) _view.SoundLabel.Value = Text("sound", "Sound");
        if (_view.MusicLabel != null) _view.MusicLabel.Value = Text("music", "Music");
        if (_view.HapticLabel != null) _view.HapticLabel.Value = Text("vibration", "Vibration");
        _view.Draw(_model);
        _purchaseDealOffer = Velmora.Store.Deals.Purchase.PurchaseDealOfferModule.Attach(_injector, _view.PurchaseDealOffer, Type);
        if (_view.CurrencyView != null)
        {
            _currency = new Velmora.UI.Currency.CurrencyViewModule(_view.CurrencyView, _currencyViews, _storage, _windowManager);
            _currency.Initialize();
        }
        Hub?.SetPause(true);
    }

    protected override void OnHide()
    {
        _likeUs.LIKE_CLICK -= OnLikeClicked;
        _model = null;
        _purchaseDealOffer?.Dispose();
        _purchaseDealOffer = null;
        _currency?.Dispose();
        _currency = null;
        // The level resumes unless it is ending or another popup keeps it paused; this popup still
        // counts as open while it hides, so one open window is this one.
        if (Hub is { } hub && hub.Model.EndReason == GameEndReason.None && _windowManager.CountOpened <= 1) hub.SetPause(false);
    }

    private LevelPauseModel CreateModel()
    {
        var info = Hub?.Model.Info;
        return new LevelPauseModel
        {
            IsMusic = _settings.GetMusicEnable(),
            IsSound = _settings.GetSoundEnable(),
            IsHaptic = _settings.GetHapticEnable(),
            IsFbRewardCollected = _likeUs.IsRewardCollected,
            LocalizationTitle = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}", Text(kLevel, "Level"), info?.Number ?? 0),
            LocalizationSubTitle = info is { } level ? DifficultyText(level.Difficulty) : "",
            LocalizationExit = Text(kLocalizationExit, "Exit"),
            LocalizationContinue = Text(kLocalizationContinue, "Continue"),
            LocalizationLike = Text(kLikeUs, "Like us"),
            Difficulty = info is { } shown ? shown.Difficulty : default,
        };
    }

    // The keys are the difficulty's enum names; the duel's key is written in lower case, as the sheet has it.
    private string DifficultyText(Velmora.Data.Records.DifficultyType difficulty)
    {
        string key = difficulty.ToString();
        string text = Text(key, "");
        return text.Length > 0 ? text : Text(key.ToLowerInvariant(), key);
    }

    private void OnLikeClicked()
    {
        if (_model == null) return;
        _model.IsFbRewardCollected = true;
        _view?.Draw(_model);
    }

    protected override void OnInput(LevelPausePopupView.Input input, object? arg)
    {
        switch (input)
        {
            case LevelPausePopupView.Input.Continue:
                _windowManager.Close(this);
                break;
            case LevelPausePopupView.Input.Lobby:
                // Every window goes at once, so the confirmation stands alone over the paused level.
                _windowManager.CloseAll();
                _windowManager.Open<AreYouSurePopupMediator>();
                break;
            case LevelPausePopupView.Input.Restart when Hub is { } hub:
                // The level asks for the restart popup itself, with the level's boosters cleared for a fresh choice.
                hub.FireGameEndDecision(GameEndDecision.ShowRestart);
                _windowManager.Close(this);
                break;
            case LevelPausePopupView.Input.SoundClicked:
                Flip(m => m.IsSound = _settings.SetSound(!_settings.GetSoundEnable()));
                break;
            case LevelPausePopupView.Input.MusicClicked:
                Flip(m => m.IsMusic = _settings.SetMusic(!_settings.GetMusicEnable()));
                break;
            case LevelPausePopupView.Input.HapticClicked:
                Flip(m => m.IsHaptic = _settings.SetHaptic(!_settings.GetHapticEnable()));
                break;
            case LevelPausePopupView.Input.FbLikeClicked:
                _windowManager.Open(WindowPopUp.FacebookLikeUsPopup);
                break;
        }
    }

    private void Flip(Action<LevelPauseModel> change)
    {
        if (_model == null) return;
        change(_model);
        _view?.Draw(_model);
    }
}

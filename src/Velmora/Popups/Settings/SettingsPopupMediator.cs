using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Popups.Pages;
using Velmora.Services.Settings;
using Velmora.UI.Windows;

namespace Velmora.Popups.Settings;

/// <summary>
/// The lobby's settings popup: always opens on the settings tab; the switches act at once, the other
/// buttons open their popup or their page, and the other tabs link to the game's community and news pages.
/// </summary>
public sealed class SettingsPopupMediator : BaseWindowMediator<SettingsPopupView>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private SettingManager _settings = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private PageOpener _pages = null!;

    public SettingsModel? Model { get; private set; }

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        _localization.LANGUAGE_CHANGED += Refresh;
        _view.Select(SettingsTab.SettingsTab);
        Model = CreateModel();
        Refresh();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _localization.LANGUAGE_CHANGED -= Refresh;
        Model = null;
    }

    public SettingsModel CreateModel()
    {
        int profileLevel = (int)_config.GetValue(GameParam.ProfileOpen);
        var id = _dataManager.CurrentUserId ?? "";
        return new SettingsModel
        {
            IsMusic = _settings.GetMusicEnable(),
            IsSound = _settings.GetSoundEnable(),
            IsHaptic = _settings.GetHapticEnable(),
            IsEditProfile = _userManager.Level >= profileLevel,
            WithLocalizationPlayerId = string.Format(CultureInfo.InvariantCulture, "{0} {1}", _localization.Get(SettingsModel.kPlayerId), id),
        };
    }

    private void Refresh()
    {
        if (_view != null && Model != null) _view.Apply(Model, _localization.Get);
    }

    private void OnInput(SettingsTabInput input, object? arg)
    {
        if (Model == null) return;
        switch (input)
        {
            case SettingsTabInput.TabInput when arg is SettingsTab tab: _view?.Select(tab); break;
            case SettingsTabInput.AvatarPopUpInput: _windowManager.Open(WindowPopUp.AvatarPopUp); break;
            case SettingsTabInput.LanguageInput: _windowManager.Open(WindowPopUp.LanguagePopup); break;
            case SettingsTabInput.ExitInput: _windowManager.Open(WindowPopUp.ExitPopup); break;
            case SettingsTabInput.HelpAndSupportInput:
            case SettingsTabInput.Report:
            case SettingsTabInput.SupportInput: _pages.Open(_config, GameParam.SettingHelpAndSupportURL); break;
            case SettingsTabInput.PrivacyPolicyInput: _pages.Open(_config, GameParam.PrivacyPolicyURL); break;
            case SettingsTabInput.TermsAndConditionsInput: _pages.Open(_config, GameParam.TermsOfUseURL); break;
            case SettingsTabInput.FacebookInput: _pages.Open(_config, GameParam.FacebookCommunityAppURL); break;
            case SettingsTabInput.InstagramInput: _pages.Open(_config, GameParam.InstagramCommunityAppURL); break;
            case SettingsTabInput.YoutubeInput: _pages.Open(_config, GameParam.YoutubeCommunityAppURL); break;
            case SettingsTabInput.Visit1Input: _pages.Open(_config, GameParam.Visit1WebURL); break;
            case SettingsTabInput.Visit2Input: _pages.Open(_config, GameParam.Visit2WebURL); break;
            case SettingsTabInput.SoundInput: Model.IsSound = _settings.SetSound(!_settings.GetSoundEnable()); Refresh(); break;
            case SettingsTabInput.MusicInput: Model.IsMusic = _settings.SetMusic(!_settings.GetMusicEnable()); Refresh(); break;
            case SettingsTabInput.HapticInput: Model.IsHaptic = _settings.SetHaptic(!_settings.GetHapticEnable()); Refresh(); break;
        }
    }
}

using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.UI.Windows;

namespace Velmora.Popups.Language;

/// <summary>
/// Lists the configuration's languages with the current one picked. A pick only marks its button; the
/// confirm button switches the texts, stores the choice with a forced save and reloads the game scene.
/// </summary>
public sealed class LanguagePopupMediator : BaseWindowMediator<LanguagePopupView>
{
    public const string kLocalizationTitle = "language_title";
    public const string kLocalizationOk = "ok";
    public const string kLanguageKey = "language_{0}";

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private ISceneReload _reload = null!;

    private readonly List<LanguageButtonModel> _models = new();
    private int _languageIndex;

    public IReadOnlyList<LanguageButtonModel> Models => _models;

    public int PendingIndex => _languageIndex;

    /// <summary>The running switch of the last confirmation, for callers that wait on it.</summary>
    public Task? Switching { get; private set; }

    protected override void Show()
    {
        _models.Clear();
        for (int i = 0; i < _localization.CountLanguages; i++)
        {
            var info = _localization.GetInfo(i)!.Value;
            _models.Add(new LanguageButtonModel { IsSelect = _localization.IsLanguageSelect(info), LanguageIndex = _localization.GetLanguageIndex(info) });
        }
        _languageIndex = _localization.CurrentLanguageIndex;
        RefreshNames();
        if (_view == null) return;
        _view.SetTexts(_localization.Get(kLocalizationTitle), _localization.Get(kLocalizationOk));
        _view.BuildButtons(_models);
        _view.INPUT_RECEIVED += OnInput;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _models.Clear();
    }

    public void Select(int index)
    {
        _languageIndex = index;
        foreach (var model in _models) model.IsSelect = model.LanguageIndex == index;
        RefreshNames();
        _view?.Refresh(_models);
    }

    /// <summary>Switches to the picked language; a failed switch is logged and the popup stays open.</summary>
    public async Task Confirm()
    {
        try
        {
            if (!await _localization.SetLocalization(_languageIndex, true)) return;
            _reload.ReloadScene();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Localization, e);
        }
    }

    private void RefreshNames()
    {
        foreach (var model in _models)
            model.LocalizationText = _localization.Get(string.Format(CultureInfo.InvariantCulture, kLanguageKey, model.LanguageIndex));
    }

    private void OnInput(LanguageInput input, object? arg)
    {
        switch (input)
        {
            case LanguageInput.SelectInput when arg is int index: Select(index); break;
            case LanguageInput.ConfirmInput: Switching = Confirm(); break;
        }
    }
}

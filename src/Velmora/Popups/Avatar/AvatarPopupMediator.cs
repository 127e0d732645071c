using System.Text.RegularExpressions;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.UI.Hints;
using Velmora.UI.Windows;

namespace Velmora.Popups.Avatar;

/// <summary>
/// The profile editor: a name of at least three characters free of the configured invalid characters,
/// and a picture from the avatar table up to the first locked one. A pick is kept only by the save button,
/// and only within the opening it was made in.
/// </summary>
public sealed class AvatarPopupMediator : BaseWindowMediator<AvatarPopupView>
{
    public const int kMinLatter = 3;
    public const string kNameWrong = "avatar_name_wrong";
    public const string kNameInvalid = "avatar_name_invalid";
    public static readonly TimeSpan kPatternTimeout = TimeSpan.FromMilliseconds(100);

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private PlayerProfileManager _profile = null!;
    [Inject] private HintManager _hints = null!;

    private readonly List<AvatarModel> _models = new();
    private string _pattern = "";
    private string? _tempIcon;
    private bool _isLocked;

    public IReadOnlyList<AvatarModel> Models => _models;

    /// <summary>The last refusal's localization key, or null after a save.</summary>
    public string? Refusal { get; private set; }

    protected override void Show()
    {
        _pattern = _config.GetStringValue(GameParam.AvatarInvalidCharacters);
        // A pick left unsaved in an earlier opening is not stored by this one.
        _tempIcon = null;
        _isLocked = false;
        Refusal = null;
        _models.Clear();
        int level = _userManager.Level;
        var current = _profile.GetIconName() ?? PlayerProfileManager.kDefaultAvatar;
        foreach (var info in _config.Avatars ?? [])
        {
            _models.Add(new AvatarModel { SpriteName = info.Name, UnlockAtLevel = info.UnlockAtLevel, CurrentLevel = level, IsSelected = info.Name == current });
            if (info.UnlockAtLevel > level) break;
        }
        if (!_models.Any(m => m.SpriteName == PlayerProfileManager.kDefaultAvatar))
            _models.Add(new AvatarModel { SpriteName = PlayerProfileManager.kDefaultAvatar, CurrentLevel = level, IsSelected = current == PlayerProfileManager.kDefaultAvatar });
        if (_view == null) return;
        _view.SetTexts(_localization.Get("avatar_title"), _localization.Get("avatar"), _localization.Get("save"));
        _view.SetPreview(current);
        _view.NameField?.SetValueWithoutNotify(_profile.GetPlayerName() ?? "");
        _view.BuildCells(_models);
        _view.INPUT_RECEIVED += OnInput;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _models.Clear();
    }

    public void Pick(string name, bool isLocked)
    {
        _tempIcon = name;
        _isLocked = isLocked;
        foreach (var model in _models) model.IsSelected = model.SpriteName == name;
        _view?.SetPreview(name);
        _view?.Refresh();
    }

    /// <summary>Stores the name (and an unlocked pick) and closes; a short or invalid name is refused with a hint.</summary>
    public bool Save(string name)
    {
        if (name.Length < kMinLatter) return Refuse(kNameWrong);
        if (!IsNameAllowed(name)) return Refuse(kNameInvalid);
        Refusal = null;
        _profile.SetPlayerName(name);
        if (_tempIcon != null && !_isLocked) _profile.SetIconName(_tempIcon);
        _windowManager.Close(WindowPopUp.AvatarPopUp);
        return true;
    }

    /// <summary>
    /// The configured pattern comes with downloaded configuration: it runs with a time-out, and a pattern
    /// that does not parse or runs too long refuses the name rather than letting it through.
    /// </summary>
    public bool IsNameAllowed(string name) => IsNameAllowed(name, _pattern);

    public static bool IsNameAllowed(string name, string pattern)
    {
        if (string.IsNullOrEmpty(pattern)) return true;
        try
        {
            return !Regex.IsMatch(name, pattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, kPatternTimeout);
        }
        catch (RegexMatchTimeoutException)
        {
            Log.Warning(Channel.Core, "Avatar name check timed out; the name is refused");
            return false;
        }
        catch (ArgumentException e)
        {
            Log.Error(Channel.Core, "Avatar name pattern is not valid (" + e.Message + "); the name is refused");
            return false;
        }
    }

    private bool Refuse(string key)
    {
        Refusal = key;
        _hints.Close();
        if (_view?.NameField != null) _hints.Open(HintType.LevelStartHint, _localization.Get(key), _view.NameField.SceneObject.Transform.Position, 3f);
        return false;
    }

    private void OnInput(AvatarInput input, object? arg)
    {
        switch (input)
        {
            case AvatarInput.AvatarClicked when arg is AvatarModel model: Pick(model.SpriteName, !model.IsUnlocked); break;
            case AvatarInput.ChangeNameConfirmInput: Save(_view?.NameField?.Value ?? ""); break;
        }
    }
}

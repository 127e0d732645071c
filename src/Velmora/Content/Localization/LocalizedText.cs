using Velmora.Engine.Scenes;

namespace Velmora.Content.Localization;

/// <summary>A text showing one key; registered with the localization service while enabled, so a language switch rewrites it.</summary>
public sealed class LocalizedText : Component, ILocalizedText
{
    private LocalizationManager? _registeredWith;
    private LocalizationManager? _localization;
    private bool _isEnabled;
    private string _key = "";
    private object[] _arguments = [];

    public string LocalizationKey
    {
        get => _key;
        set
        {
            _key = value ?? "";
            _registeredWith?.Register(this);
        }
    }

    /// <summary>Arguments placed into the text ("Level {0}").</summary>
    public object[] Arguments
    {
        get => _arguments;
        set
        {
            _arguments = value ?? [];
            _registeredWith?.Register(this);
        }
    }

    /// <summary>The localization service, handed in by the owner of the text; none leaves the key unregistered.</summary>
    public LocalizationManager? Localization
    {
        get => _localization;
        set
        {
            _localization = value;
            if (!_isEnabled) return;
            OnDisable();
            OnEnable();
        }
    }

    public TextOverride TextOverride => GetComponent<TextOverride>() ?? SceneObject.AddComponent<TextOverride>();

    /// <summary>The text component written: the scene text when the object has one, else the screen text.</summary>
    public ILocalizableText Target => GetComponent<Text3DOverride>() is { } scene ? scene : TextOverride;

    public void Refresh(LocalizationManager localization)
    {
        var text = localization.Get(LocalizationKey);
        if (Arguments.Length > 0) text = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, Arguments);
        var target = Target;
        target.Localization = localization;
        target.ApplyLocalizedFont();
        target.Text = text;
    }

    protected override void OnEnable()
    {
        _isEnabled = true;
        _registeredWith = _localization;
        _registeredWith?.Register(this);
    }

    protected override void OnDisable()
    {
        _isEnabled = false;
        _registeredWith?.Unregister(this);
        _registeredWith = null;
    }

    protected override void OnDestroy() => OnDisable();
}

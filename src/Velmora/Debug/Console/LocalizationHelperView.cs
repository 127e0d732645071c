using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Windows;

namespace Velmora.Debug.Console;

/// <summary>
/// A row of language buttons that retranslate what is on the screen without rebuilding it: every
/// shown text that is some key's translation takes that key's text in the new language; a text that
/// is no key's translation (a number, a name) keeps what it shows.
/// </summary>
public sealed class LocalizationHelperView : Component
{
    private readonly List<ButtonListener> _listeners = new();
    private readonly List<Button> _btnLanguages = new();
    private Func<LocalizationManager?> _localization = () => null;

    /// <summary>Button i stands for language i.</summary>
    public IReadOnlyList<Button> Buttons => _btnLanguages;

    /// <summary>The bound buttons: one listener each while the row is enabled.</summary>
    public int ListenerCount => _listeners.Count;

    public static LocalizationHelperView Build(SceneObject parent, Func<LocalizationManager?> localization)
    {
        var view = parent.AddComponent<LocalizationHelperView>();
        view._localization = localization;
        return view;
    }

    /// <summary>Makes one button per language (names from <paramref name="name"/>) and binds them when enabled.</summary>
    public void SetLanguages(int count, Func<int, string> name)
    {
        Unbind();
        foreach (var button in _btnLanguages) button.SceneObject.Destroy();
        _btnLanguages.Clear();
        float width = 1f / Math.Max(count, 1);
        for (int i = 0; i < count; i++)
            _btnLanguages.Add(UiBuild.Button(SceneObject, "InPlace" + i, new Vector2(i * width + 0.01f, 0f), new Vector2((i + 1) * width - 0.01f, 1f),
                new Color(0.2f, 0.42f, 0.3f, 1f), name(i), () => { }));
        if (SceneObject.ActiveInHierarchy) Bind();
    }

    protected override void OnEnable() => Bind();

    protected override void OnDisable() => Unbind();

    private void Bind()
    {
        Unbind();
        for (int i = 0; i < _btnLanguages.Count; i++)
            _listeners.Add(new ButtonListener<int>(_btnLanguages[i], i, null, (index, _) => OnClick(index)));
    }

    private void Unbind()
    {
        foreach (var listener in _listeners) listener.Dispose();
        _listeners.Clear();
    }

    /// <summary>Switches to language <paramref name="index"/> and retranslates every text of the scene that is a key's translation.</summary>
    public void OnClick(int index) => _ = OnClickAsync(index);

    public async Task OnClickAsync(int index)
    {
        if (_localization() is not { } localization || SceneObject.Scene is not { } scene) return;
        var keyed = new List<(Text Text, string Key)>();
        foreach (var root in scene.RootObjects)
            foreach (var text in root.GetComponentsInChildren<Text>(true))
                if (localization.GetKey(text.Value) is { Length: > 0 } key) keyed.Add((text, key));
        await localization.SetLocalization(index, false);
        foreach (var (text, key) in keyed) text.Value = localization.Get(key, false);
    }
}

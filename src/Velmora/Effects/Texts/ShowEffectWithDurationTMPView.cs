using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Texts;

/// <summary>A typewriter text: its characters appear one by one over <see cref="Duration"/> seconds, as a
/// speech bubble's words come as if said. It shows nothing while it waits to be played.</summary>
public sealed class ShowEffectWithDurationTMPView : Component
{
    private string _full = "";
    private int _countText;

    public event Action? COMPLETE_ANIMATION;

    private Text _tmpText = null!;
    private Text? _text;

    /// <summary>The label being revealed.</summary>
    public Text TextLabel { get => _tmpText; set => _tmpText = value; }

    /// <summary>An optional second label that mirrors the visible part.</summary>
    public Text? MirrorLabel { get => _text; set => _text = value; }

    public float Duration { get; set; } = 1f;

    public int CountText => _countText;

    public string Text
    {
        get => _full;
        set
        {
            _full = value ?? "";
            if (MirrorLabel != null) MirrorLabel.Value = _full;
            TextLabel.Value = _full;
        }
    }

    public int MaxVisibleCharacters
    {
        set
        {
            int n = Math.Clamp(value, 0, _full.Length);
            TextLabel.Value = _full[..n];
            if (MirrorLabel != null) MirrorLabel.Value = _full[..n];
        }
    }

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => Reset();

    private void Reset()
    {
        MaxVisibleCharacters = 0;
        SceneObject.Runtime?.Tweens.Kill(this);
    }

    public void Play()
    {
        _countText = 0;
        // Setting the text shows it whole; the reveal starts from nothing in this very frame.
        MaxVisibleCharacters = 0;
        if (SceneObject.Runtime?.Tweens is not { } tweens)
        {
            Finish();
            return;
        }
        tweens.To(() => _countText, v => _countText = v, _full.Length, Duration).SetEase(Ease.Linear).SetId(this)
            .OnUpdate(() => MaxVisibleCharacters = _countText)
            .OnComplete(Finish);
    }

    public void Stop() => SceneObject.Runtime?.Tweens.Complete(this);

    private void Finish()
    {
        _countText = _full.Length;
        MaxVisibleCharacters = _countText;
        COMPLETE_ANIMATION?.Invoke();
    }
}

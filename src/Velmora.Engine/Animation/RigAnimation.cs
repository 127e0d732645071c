using Velmora.Engine.Diagnostics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Animation;

/// <summary>
/// Our stand-in for skeletal animation: named clips move, turn, scale, tint, re-sprite and
/// show or hide the parts (children) of a scene object. Each track index plays one entry at a
/// time and keeps a queue; tracks add up, so a face track can run over a body track.
/// Advanced after the frame updates by the runtime's <see cref="AnimationSystem"/>.
/// </summary>
public sealed partial class RigAnimation : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = new();
    private readonly Dictionary<string, Skin> _skins = new();
    private readonly Dictionary<string, Sprite> _attachments = new();
    private string? _initialAnimation;

    /// <summary>Speed of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Frozen where it is while set.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Plays on unscaled time (menus shown while the game is paused).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Blend time given to entries that do not set their own.</summary>
    public float DefaultBlend { get; set; }

    /// <summary>Whether <see cref="AnimationName"/> loops.</summary>
    public bool Loop { get; set; } = true;

    public IReadOnlyDictionary<string, AnimationClip> Clips => _clips;

    /// <summary>
    /// Name of the clip on track 0; setting it plays that clip there (looping as <see cref="Loop"/>).
    /// A name set before its clip exists (content files) is played when the component starts.
    /// </summary>
    public string? AnimationName
    {
        get => CurrentOn(0)?.Clip?.Name ?? _initialAnimation;
        set
        {
            if (string.IsNullOrEmpty(value)) { StopTrack(0); _initialAnimation = null; return; }
            if (_clips.ContainsKey(value)) { _initialAnimation = null; PlayUnheld(0, value, Loop); }
            else _initialAnimation = value;
        }
    }

    /// <summary>Adds the procedural presets (idle, walk, happy, angry, cooking) when the component starts.</summary>
    public bool UsePresets { get; set; }

    /// <summary>Skin put on when the component starts, unless one was set before.</summary>
    public string? InitialSkinName { get; set; }

    /// <summary>A part's tint changed: path below this object and the new colour.</summary>
    public event Action<string, Graphics.Color>? ColorChanged;

    /// <summary>A part's sprite changed: path and the sprite (null when the attachment has none).</summary>
    public event Action<string, Sprite?>? SpriteChanged;

    /// <summary>Any entry's start, completion and end, and its named events, for listeners of the whole rig.</summary>
    public event Action<ClipPlayback>? AnimationStarted, AnimationCompleted, AnimationEnded;

    public event Action<ClipPlayback, string>? EventRaised;

    public RigAnimation AddClip(AnimationClip clip)
    {
        _clips[clip.Name] = clip;
        MakeRoomFor(clip);
        return this;
    }

    public bool HasClip(string name) => _clips.ContainsKey(name);

    /// <summary>The sprite an attachment shows when the skin does not override it.</summary>
    public RigAnimation SetAttachment(string attachment, Sprite sprite)
    {
        _attachments[attachment] = sprite;
        return this;
    }

    public RigAnimation AddSkin(Skin skin)
    {
        _skins[skin.Name] = skin;
        return this;
    }

    public IReadOnlyCollection<string> SkinNames => _skins.Keys;

    /// <summary>Whether the rig has the skin; asks the table itself, as a table's first key view is an object of its own.</summary>
    public bool HasSkin(string name) => _skins.ContainsKey(name);

    public Skin? Skin { get; private set; }

    public string? SkinName => Skin?.Name;

    /// <summary>Switches skin (null: the default attachments) and refreshes every shown sprite.</summary>
    public void SetSkin(string? name)
    {
        if (name == null) Skin = null;
        else if (_skins.TryGetValue(name, out var skin)) Skin = skin;
        else { EngineLog.Warning($"Animation: '{Name}' has no skin '{name}'"); return; }
        RefreshSprites();
    }

    /// <summary>The sprite for an attachment under the current skin.</summary>
    public Sprite? ResolveSprite(string attachment) => Skin?.Find(attachment) ?? _attachments.GetValueOrDefault(attachment);

    /// <summary>Starts the clip on track 0 again from its beginning (a quiet re-initialisation).</summary>
    public void Restart()
    {
        var current = CurrentOn(0);
        if (current?.Clip == null) return;
        float timeScale = current.TimeScale;
        PlayUnheld(0, current.Clip.Name, current.Loop).TimeScale = timeScale;
    }

    // Registered on enable when already in a running scene, and again at start, which is when an
    // object built outside a scene (a template instance) first runs inside one.
    protected internal override void OnEnable() => SceneObject.Runtime?.Animation.Register(this);

    protected internal override void Start()
    {
        SceneObject.Runtime?.Animation.Register(this);
        if (UsePresets && !HasClip(AnimationPresets.kIdle)) this.AddPresets();
        if (Skin == null && !string.IsNullOrEmpty(InitialSkinName)) SetSkin(InitialSkinName);
        if (_initialAnimation == null || CurrentOn(0) != null) return;
        if (HasClip(_initialAnimation)) PlayUnheld(0, _initialAnimation, Loop);
        else EngineLog.Warning($"Animation: '{Name}' has no clip '{_initialAnimation}' to start with");
    }

    protected internal override void OnDisable() => SceneObject.Runtime?.Animation.Unregister(this);

    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        if (IsPaused) return;
        Advance((UseUnscaledTime ? unscaledDelta : scaledDelta) * TimeScale);
    }

    // Looping clips complete every cycle: the listeners are called without a closure per call.
    // A listener of the whole rig is given the entry and may keep it: such an entry is never played again.
    private void RaiseStart(ClipPlayback e)
    {
        if (AnimationStarted != null) e.Unheld = false;
        try { e.RaiseStart(); } catch (Exception ex) { EngineLog.Exception(ex); }
        try { AnimationStarted?.Invoke(e); } catch (Exception ex) { EngineLog.Exception(ex); }
    }

    private void RaiseComplete(ClipPlayback e)
    {
        if (AnimationCompleted != null) e.Unheld = false;
        try { e.RaiseComplete(); } catch (Exception ex) { EngineLog.Exception(ex); }
        try { AnimationCompleted?.Invoke(e); } catch (Exception ex) { EngineLog.Exception(ex); }
    }

    private void RaiseEnd(ClipPlayback e)
    {
        e.HasEnded = true;
        if (AnimationEnded != null) e.Unheld = false;
        try { e.RaiseEnd(); } catch (Exception ex) { EngineLog.Exception(ex); }
        try { AnimationEnded?.Invoke(e); } catch (Exception ex) { EngineLog.Exception(ex); }
        KeepIfUnheld(e);
    }

    private void RaiseEvent(ClipPlayback e, string name)
    {
        if (EventRaised != null) e.Unheld = false;
        try { e.RaiseEvent(name); } catch (Exception ex) { EngineLog.Exception(ex); }
        try { EventRaised?.Invoke(e, name); } catch (Exception ex) { EngineLog.Exception(ex); }
    }
}

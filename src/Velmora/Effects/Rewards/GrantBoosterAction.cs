/*
 * Creates the three icons up front, then starts them from one sequence tagged with this action. An
 * icon's landing calls the effect manager's play button bounce, while the last icon's end
 * completes the action and releases the whole group. ReleaseIcons is the common exit for that
 * normal end and for Dispose, and the _isLocked flag keeps the touch lock from being given back
 * twice.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Engine.Resources;
using Velmora.Engine.Tweens;
using Velmora.UI.Input;

namespace Velmora.Effects.Rewards;

/// <summary>
/// Three booster icons, started 0.15 s apart from left of, above and right of the start point,
/// fly to the play button and bounce it as each lands. Touches stay locked until the third ends;
/// clearing the effects earlier unlocks them and releases the icons too.
/// </summary>
public sealed class GrantBoosterAction : EffectAction
{
    public const float kSpacing = 0.5f;
    public const float kDelayBetween = 0.15f;
    public const int kIconCount = 3;

    [Inject] private InputManager _inputManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private HapticManager _hapticManager = null!;

    private readonly Vector3 _startPosition;
    private readonly Vector3 _destination;
    private readonly Sprite? _boosterSprite;
    private readonly List<GrantBoosterEffect> _effects = new();
    private bool _isLocked;

    public GrantBoosterAction(Vector3 startPosition, Vector3 destination, Sprite? boosterSprite)
    {
        _startPosition = startPosition;
        _destination = destination;
        _boosterSprite = boosterSprite;
    }

    public IReadOnlyList<GrantBoosterEffect> Icons => _effects;

    protected override bool Do()
    {
        _inputManager.LockTouches(this);
        _isLocked = true;
        var tweens = _gameView.Runtime?.Tweens;
        tweens?.Kill(this);
        for (int i = 0; i < kIconCount; i++)
        {
            var icon = CreateRectTransformEffect<GrantBoosterEffect>();
            icon.Audio = _audioManager;
            icon.Haptics = _hapticManager;
            icon.Init();
            _effects.Add(icon);
        }
        // Converts the spacing from world units to the screen units used for positions.
        float step = kSpacing * EffectUnits.kScreenUnitsPerWorldUnit;
        var offsets = new[] { new Vector3(-step, 0f, 0f), new Vector3(0f, step, 0f), new Vector3(step, 0f, 0f) };
        // Listening to the last icon is enough: all run the same timeline and it starts last. The
        // handler is attached before any start, since without tweens an icon ends inside
        // StartIcon.
        _effects[^1].OnEffectEnded += OnAnimationEnded;
        foreach (var icon in _effects) icon.SetBoosterIcon(_boosterSprite);
        if (tweens == null)
        {
            for (int i = 0; i < kIconCount; i++) StartIcon(i, offsets[i]);
            return false;
        }
        var sequence = tweens.Sequence().SetId(this);
        for (int i = 0; i < kIconCount; i++)
        {
            // A copy for the callback; the loop variable is shared, so by the time the callbacks
            // ran it would be 3 for all of them.
            int index = i;
            // The interval comes before the start, so the icons begin at 0.15, 0.30 and 0.45 s;
            // with 2.05 s per icon, the third ends at 2.5 s.
            sequence.AppendInterval(kDelayBetween).AppendCallback(() => StartIcon(index, offsets[index]));
        }
        return false;
    }

    private void StartIcon(int index, Vector3 offset)
    {
        if (index >= _effects.Count) return;
        _effects[index].StartAnimation(_startPosition + offset, _destination, _effectManager.FireAnimatePlayButtonScale);
    }

    private void OnAnimationEnded(GrantBoosterEffect icon)
    {
        OnAnimationCompleted();
        ReleaseIcons();
    }

    public override void Dispose()
    {
        base.Dispose();
        ReleaseIcons();
    }

    /// <summary>
    /// The pending starts are killed first, so none fires for a released icon. The last icon's
    /// handler must come off before Clear, while the list can still find it.
    /// </summary>
    private void ReleaseIcons()
    {
        _gameView.Runtime?.Tweens.Kill(this);
        if (_effects.Count > 0) _effects[^1].OnEffectEnded -= OnAnimationEnded;
        foreach (var icon in _effects) Release(icon);
        _effects.Clear();
        if (!_isLocked) return;
        _isLocked = false;
        _inputManager.UnlockTouches(this);
    }
}

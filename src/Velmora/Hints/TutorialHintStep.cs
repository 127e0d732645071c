/*
 * Turns a hint record into queued actions and offers the methods that draw the mask, hand and
 * circle. Do builds one action per entry of Info.Actions, gives each the same argument and queues
 * them until the step is complete. The show methods create a view on the game view's hint layer at
 * first use, reuse it afterwards, and convert world positions or UI targets to screen pixels. The
 * views share that layer, so sibling order matters: mask first, circle next, hand last.
 */
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Hints.Actions;
using Velmora.Hints.UI;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.UI.GameViews;

namespace Velmora.Hints;

/// <summary>
/// One running hint: its column's actions as children, run one after another, and the overlay it
/// owns (mask, hand, circle), released when it ends. The dialog belongs to the manager.
/// </summary>
public sealed class TutorialHintStep : ActionBase
{
    public const string kMaskPath = "TutorialHint/Mask";
    public const string kHandPath = "TutorialHint/Hand";
    public const string kCirclePath = "TutorialHint/Circle";
    public const float kTutorUnderWindow = 100f;
    public const float kDefaultAlphaGamePlayState = 84f / 255f;

    [Inject] private GameView _gameView = null!;
    [Inject] private TutorialHintManager _tutorialHintManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private readonly object? _arg;
    private readonly List<TutorialHintAction> _actions = new();
    private TutorialHintMaskView? _mask;
    private TutorialHintHandView? _hand;
    private TutorialHintCircleView? _circle;
    private bool _isDisposed;

    public TutorialHintStep(TutorialHintInfo info, object? arg)
    {
        // The with expression alone would share the lists, so the action list and each action's
        // Args list are rebuilt. Adding or removing entries here leaves the caller's record
        // unchanged.
        Info = info with { Actions = info.Actions.Select(a => a with { Args = a.Args.ToList() }).ToList() };
        _arg = arg;
    }

    public TutorialHintInfo Info { get; }

    public IReadOnlyList<TutorialHintAction> Actions => _actions;

    /// <summary>The action that has started and not yet ended, if any.</summary>
    public TutorialHintAction? RunningAction => _actions.FirstOrDefault(a => !a.IsDisposed);

    public TutorialHintMaskView? Mask => _mask;

    public TutorialHintHandView? Hand => _hand;

    public TutorialHintCircleView? Circle => _circle;

    public bool IsDisposed => _isDisposed;

    protected override bool Do()
    {
        _isDisposed = false;
        Log.Info(Channel.TutorialHint, "start step " + Info.Name);
        foreach (var record in Info.Actions)
        {
            var action = TutorialHintActionMap.Create(record.Type);
            action.Info = record;
            action.Arg = _arg;
            _actions.Add(action);
        }
        // Walks a snapshot, so a change to _actions while an action is being added cannot break
        // the loop. Once the step is complete, the remaining actions stay unqueued.
        foreach (var action in _actions.ToArray())
        {
            if (IsComplete) break;
            AddAction(action);
        }
        return true;
    }

    public override void Dispose()
    {
        // The flag is set before any child is disposed, so a second or nested call returns at
        // once. Do clears it.
        if (_isDisposed) return;
        _isDisposed = true;
        foreach (var action in _actions) if (action.IsDid && !action.IsDisposed) action.Dispose();
        TryToHideMask();
        TryToHideHand();
        TryToHideCircle();
        Log.Info(Channel.TutorialHint, "end step " + Info.Name);
    }

    /// <summary>A hole at a world position with a world size; both map through the world camera.</summary>
    public void ShowMask(float x, float y, float size)
    {
        var at = WorldToScreen(new Vector2(x, y));
        // Only the horizontal distance is used, and the mask view takes it as the hole's radius.
        // At 100 pixels per world unit, a size of 0.5 gives a hole 100 pixels wide.
        var edge = WorldToScreen(new Vector2(x + size, y + size));
        BaseShowMask(at, MathF.Abs(edge.X - at.X));
    }

    /// <summary>A hole around a UI rectangle; no target dims the whole screen.</summary>
    public void ShowMask(Component? target, float scale)
    {
        if (target == null)
        {
            BaseShowMask(null, 0f);
            return;
        }
        if (target.SceneObject.Transform is not RectTransform rect) return;
        var center = ScreenOf(target.SceneObject);
        var corner = UIGeometry.LocalToScreenPoint(target.SceneObject, rect.Rect.Max);
        var other = UIGeometry.LocalToScreenPoint(target.SceneObject, rect.Rect.Min);
        // The longer side times scale becomes the radius, not the diameter. For a 200 by 80 pixel
        // target, scale 0.5 gives radius 100, a circle as wide as the target.
        float side = MathF.Max(MathF.Abs(corner.X - other.X), MathF.Abs(corner.Y - other.Y));
        BaseShowMask(center, scale * side);
    }

    public void SetMaskAlpha(float alpha)
    {
        // The alpha has to follow the showing, because BaseShowMask sets the state's default. For
        // the same reason a later ShowMask in the lobby or in play replaces the value set here.
        if (_mask == null) _tutorialHintManager.ShowMask(0f, 0f, 0f);
        _mask?.SetAlphaMask(alpha);
    }

    public void TryToHideMask() => Release(ref _mask);

    public void ShowHand(Component? target, float angle)
    {
        _hand ??= Create<TutorialHintHandView>(kHandPath);
        if (_hand == null) return;
        if (target == null)
        {
            // Only the movement ends; the hand stays on the layer until TryToHideHand releases it.
            _hand.Stop();
            return;
        }
        _hand.SceneObject.SetAsLastSibling();
        _hand.SetTarget(ScreenOf(target.SceneObject), angle, TutorialHintHandView.kRadius * PixelsPerUnit());
    }

    /// <summary>The hand at the target's world position plus a world offset.</summary>
    public void ShowHandWithOffset(Component? target, float angle, Vector3 offset)
    {
        if (target == null)
        {
            ShowHand(null, angle);
            return;
        }
        // Takes the target's position as a world point, while ShowHand with a component uses the
        // target's screen point. The offset's Z is ignored.
        var p = target.SceneObject.Transform.Position;
        ShowHand(new Vector2(p.X + offset.X, p.Y + offset.Y), angle);
    }

    public void ShowHand(Vector2 world, float angle)
    {
        _hand ??= Create<TutorialHintHandView>(kHandPath);
        if (_hand == null) return;
        _hand.SceneObject.SetAsLastSibling();
        _hand.SetTarget(WorldToScreen(world), angle, TutorialHintHandView.kRadius * PixelsPerUnit());
    }

    public TutorialHintHandView? GetHand() => _hand;

    public void TryToHideHand() => Release(ref _hand);

    public void ShowCircle(Component? target, float scale)
    {
        if (target == null) return;
        _circle ??= Create<TutorialHintCircleView>(kCirclePath);
        if (_circle == null) return;
        var obj = _circle.SceneObject;
        // The ring is drawn in each time its object is enabled, so a reused circle is switched
        // off, moved and switched on again to replay.
        obj.SetActive(false);
        obj.Transform.LocalScale = new Vector3(scale);
        obj.Transform.LocalPosition = new Vector3(UIGeometry.ScreenToLocal(_gameView.TutorialHintLayer, ScreenOf(target.SceneObject)), 0f);
        // The mask holds index 0, so the ring goes right after it, or first without a mask, and
        // stays before the hand.
        obj.SiblingIndex = _mask != null ? 1 : 0;
        obj.SetActive(true);
        _audioManager.PlaySound(SoundType.TutorialCharcoalCircle);
    }

    public void TryToHideCircle() => Release(ref _circle);

    private void BaseShowMask(Vector2? screen, float screenSize)
    {
        _mask ??= Create<TutorialHintMaskView>(kMaskPath);
        if (_mask == null) return;
        _mask.SceneObject.SetAsFirstSibling();
        // In any other state the mask keeps the alpha it already has.
        if (_gameStateManager.Current is GameLobbyState) _mask.SetAlphaMask(TutorialHintMaskView.kDefaultAlpha);
        else if (_gameStateManager.Current is GamePlayState) _mask.SetAlphaMask(kDefaultAlphaGamePlayState);
        _mask.SetPoint(screen, screenSize);
    }

    private T? Create<T>(string path) where T : Component => _gameView.CreateOnHintLayer<T>(path);

    private static void Release<T>(ref T? view) where T : Component => GameViewOverlays.Release(ref view);

    private Vector2 ScreenSize => _gameView.ScreenSize();

    private Vector2 WorldToScreen(Vector2 world) => _gameView.WorldToScreen(world);

    private float PixelsPerUnit() => _gameView.PixelsPerUnit();

    private Vector2 ScreenOf(SceneObject obj) => _gameView.ScreenOf(obj);
}

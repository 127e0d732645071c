/*
 * Draws the lesson's pointing overlay: a mask with one or two holes, a hand, two circles and a
 * skip button, all made on the game view's hint layer. Callers pass a component or a world
 * position; both are turned into screen points, and for the mask further into viewport fractions,
 * before a view is placed. Mask, hand and circles are made on first use, kept in nullable fields
 * and moved by later calls. Placing the mask also signals the tutorial manager, which ties the
 * overlay to the step's stuck timer.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.Lobby;
using Velmora.Level.Play;
using Velmora.Tutorial.UI;

namespace Velmora.Tutorial;

public sealed partial class TutorialStep
{
    private TutorialMaskView? _mask;
    private TutorialHandView? _hand;
    private TutorialCircleView? _circle;
    private TutorialCircleView? _secondCircle;
    private TutorialSkipView? _buttonSkip;

    public TutorialMaskView? Mask => _mask;

    public TutorialHandView? Hand => _hand;

    public TutorialCircleView? Circle => _circle;

    public TutorialCircleView? SecondCircle => _secondCircle;

    public TutorialSkipView? SkipButton => _buttonSkip;

    /// <summary>A hole at a world position; the origin means a full cover without a hole.</summary>
    public void ShowMask(Vector2 position, MaskSize maskSize)
    {
        // The squared distance is compared, so a point within 0.00001 world units of the origin
        // counts as the origin.
        if (Vector2.DistanceSquared(position, Vector2.Zero) < 1e-10f)
        {
            // A hole of size 0 placed far outside the 0 to 1 viewport leaves nothing uncovered.
            BaseShowMask(new Vector2(-1000f, -1000f), 0f, maskSize);
            // False means there is no hole to tap: OnShowMask disarms the stuck timer on it, and
            // arms it on true.
            _tutorialManager.FireShowMask(false);
            return;
        }
        BaseShowMask(ToViewport(WorldToScreen(position)), MaskSizes.GetMaskSize(maskSize), maskSize);
        _tutorialManager.FireShowMask(true);
    }

    /// <summary>
    /// A null component gives a full cover, whereas ShowHand and ShowCircle do nothing on null and
    /// leave what is already shown.
    /// </summary>
    public void ShowMask(Component? component, MaskSize maskSize)
    {
        if (component == null)
        {
            ShowMask(Vector2.Zero, maskSize);
            return;
        }
        BaseShowMask(ToViewport(ScreenOf(GetComponentToPoint(component))), MaskSizes.GetMaskSize(maskSize), maskSize);
        _tutorialManager.FireShowMask(true);
    }

    /// <summary>
    /// Adds a hole to a mask already showing, so ShowMask must come first. The origin replaces both
    /// with a full cover, and no signal is fired for the second hole itself.
    /// </summary>
    public void ShowSecondMask(Vector2 position, MaskSize maskSize)
    {
        if (_mask == null) return;
        if (Vector2.DistanceSquared(position, Vector2.Zero) < 1e-10f)
        {
            ShowMask(Vector2.Zero, maskSize);
            return;
        }
        var d = MaskSizes.GetMaskDimensions(maskSize);
        _mask.SetSecondPoint(ToViewport(WorldToScreen(position)), MaskSizes.GetMaskSize(maskSize), MaskSizes.GetMaskType(maskSize), d.X, d.Y);
    }

    /// <summary>
    /// Only false has an effect: it makes an existing mask fully transparent, and true leaves the
    /// alpha as it is.
    /// </summary>
    public void SetMaskOpaque(bool isOpaque)
    {
        if (_mask != null && !isOpaque) _mask.SetAlphaMask(0f);
    }

    public void SetMaskAlpha(float alpha)
    {
        // Without a mask the manager is asked for a full cover first; the field is checked again
        // below because it may still be null.
        if (_mask == null) _tutorialManager.ShowMask(Vector2.Zero, MaskSize.R2, true);
        _mask?.SetAlphaMask(alpha);
    }

    /// <summary>
    /// Call after ShowMask, since placing a hole clears the target. A null target clears it too,
    /// and null is returned when nothing was set.
    /// </summary>
    public TutorialMaskView? SetUITarget(RectTransform? target)
    {
        if (target == null || _mask == null)
        {
            if (_mask != null) _mask.Target = null;
            return null;
        }
        _mask.Target = target;
        return _mask;
    }

    public void TryToHideMask() => Release(ref _mask);

    public void TryToHideSecondMask() => _mask?.DisableSecondPoint();

    public void ShowHand(Component? component, float angle)
    {
        if (component == null) return;
        ShowHandAt(ScreenOf(GetComponentToPoint(component)), angle);
    }

    public void ShowHand(Vector2 position, float angle) => ShowHandAt(WorldToScreen(position), angle);

    public void TryToHideHand() => Release(ref _hand);

    public void ShowCircle(Component? component, MaskSize maskSize)
    {
        if (component == null) return;
        PlaceCircle(ref _circle, ScreenOf(GetComponentToPoint(component)), maskSize);
        _audioManager.PlaySound(SoundType.TutorialCharcoalCircle);
    }

    public void ShowCircle(Vector2 position, MaskSize maskSize)
    {
        PlaceCircle(ref _circle, WorldToScreen(position), maskSize);
        _audioManager.PlaySound(SoundType.TutorialCharcoalCircle);
    }

    /// <summary>
    /// Unlike the first circle, this one appears without a sound.
    /// </summary>
    public void ShowSecondCircle(Vector2 position, MaskSize maskSize) => PlaceCircle(ref _secondCircle, WorldToScreen(position), maskSize);

    public void TryToHideCircle() => Release(ref _circle);

    public void TryToHideSecondCircle() => Release(ref _secondCircle);

    /// <summary>The object a pointing operation aims at: a marked point in place of its carrier.</summary>
    public static SceneObject GetComponentToPoint(Component component) =>
        component.SceneObject.GetComponent<TutorialPositionView>() is { ElementPosition: { } point } ? point.SceneObject : component.SceneObject;

    private void BaseShowMask(Vector2 viewport, float size, MaskSize maskSize)
    {
        _mask ??= Create<TutorialMaskView>(kTutorialMaskPath);
        if (_mask == null) return;
        // A new placement belongs to the action making it: an earlier action's button must not go on
        // filtering taps (the action that wants a target names it after placing the hole).
        _mask.Target = null;
        // First sibling is drawn lowest, so the hand and circles stay visible over the mask.
        _mask.SceneObject.SetAsFirstSibling();
        // In the lobby and in a level each placement restores the default alpha, so a custom alpha
        // has to be set after placing.
        if (_gameStateManager.Current is GameLobbyState or GamePlayState) _mask.SetAlphaMask(TutorialMaskView.kDefaultAlpha);
        var d = MaskSizes.GetMaskDimensions(maskSize);
        _mask.SetPoint(viewport, size, MaskSizes.GetMaskType(maskSize), d.X, d.Y);
    }

    private void ShowHandAt(Vector2 screen, float angle)
    {
        _hand ??= Create<TutorialHandView>(kTutorialHandPath);
        if (_hand == null) return;
        _hand.SceneObject.SetAsLastSibling();
        // The radius is scaled from world units to screen pixels, matching the screen point beside
        // it.
        _hand.SetTarget(screen, angle, TutorialHandView.kRadius * PixelsPerUnit());
    }

    private void PlaceCircle(ref TutorialCircleView? circle, Vector2 screen, MaskSize maskSize)
    {
        circle ??= Create<TutorialCircleView>(kTutorialCirclePath);
        if (circle == null) return;
        var obj = circle.SceneObject;
        // Switched off while it is scaled and moved, so it is active again only at its new place.
        obj.SetActive(false);
        obj.Transform.LocalScale = new Vector3(MaskSizes.GetCircleMaskSize(maskSize));
        var layer = _gameView.TutorialHintLayer;
        obj.Transform.LocalPosition = new Vector3(UIGeometry.ScreenToLocal(layer, screen), 0f);
        // Above the mask, below the hand.
        obj.SiblingIndex = _mask != null ? 1 : 0;
        obj.SetActive(true);
    }

    private void OnShowSkipButton()
    {
        // An earlier button is removed first, so repeated requests never leave two.
        TryToHideSkipButton();
        _buttonSkip = Create<TutorialSkipView>(kSkipTutorialButtonPath);
        if (_buttonSkip == null) return;
        _buttonSkip.SetText(_localizationManager.Get(kTutorSkipKey));
        _buttonSkip.BtnAction?.OnClick.AddListener(_tutorialManager.SkipCurrentTutorial);
        _buttonSkip.SceneObject.SetActive(true);
    }

    private void OnHideSkipButton() => TryToHideSkipButton();

    private void TryToHideSkipButton()
    {
        if (_buttonSkip == null) return;
        _buttonSkip.BtnAction?.OnClick.RemoveAllListeners();
        Release(ref _buttonSkip);
    }

    private T? Create<T>(string path) where T : Component => _gameView.CreateOnHintLayer<T>(path);

    /// <summary>
    /// Passed by ref so the helper can clear the field; the ??= above makes a new view only when it
    /// is null.
    /// </summary>
    private static void Release<T>(ref T? view) where T : Component => GameViewOverlays.Release(ref view);

    private Vector2 ScreenSize => _gameView.ScreenSize();

    private Vector2 WorldToScreen(Vector2 world) => _gameView.WorldToScreen(world);

    private float PixelsPerUnit() => _gameView.PixelsPerUnit();

    /// <summary>
    /// Screen y runs down and viewport y runs up, hence the flip: on a 1000 by 500 screen, (250,
    /// 100) becomes (0.25, 0.8).
    /// </summary>
    private Vector2 ToViewport(Vector2 screen) => new(screen.X / ScreenSize.X, 1f - screen.Y / ScreenSize.Y);

    private Vector2 ScreenOf(SceneObject obj) => _gameView.ScreenOf(obj);
}

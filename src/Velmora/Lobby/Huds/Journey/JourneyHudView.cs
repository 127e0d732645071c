/*
 * Builds the journey button's parts in code and keeps them in step with a JourneyHudModel. Build
 * creates the key, bar and badge under one sliding face and stores them on the view;
 * OnModelChanged then copies label, icon, count and fill onto them. The fill is either set at once
 * or run as a tween, and a single sequence field lets a newer value cancel the older run. Taps
 * leave through CLICKED only while the view is enabled.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds.Journey;

/// <summary>The lobby's journey button: its label over the bar of the current chapter's levels.</summary>
public sealed class JourneyHudView : BehaviourWithModel<JourneyHudModel>, IBaseLobbyHudView
{
    public const string kTemplatePath = "Huds/Journey";
    public const float kProgressAnimationTime = 1.0f;
    public static readonly Vector2 kSize = new(280f, 160f);
    public static readonly Vector2 kChapterIconSize = new(96f, 96f);

    private Sequence? _progressAnimation;
    /// <summary>
    /// The last settled fill: set at once by SetProgress, but only at the end of an animation, so
    /// while the bar runs from 0.2 to 0.6 this still reads 0.2.
    /// </summary>
    private float _lastProgressValue;

    public event Action? CLICKED;

    public MoveableBehaviour[] MoveableObjects { get; private set; } = [];

    public KitButton? OpenWindowBtn { get; private set; }

    public KitProgressBar? ProgressSlider { get; private set; }

    public KitBadge? Notification { get; private set; }

    public float LastProgressValue => _lastProgressValue;

    /// <summary>The picture the button shows for the current chapter.</summary>
    public string ChapterIcon { get; private set; } = "";

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<JourneyHudView>();
        root.UseTransform<RectTransform>().SizeDelta = kSize;
        var face = KitAssets.Fixed(root, "Face", new Vector2(0.5f, 0.5f), kSize).SceneObject;
        var buttonObj = face.AddChild("Button");
        var button = KitButton.Build(buttonObj, assets, ButtonSize.Small);
        button.Color = ButtonColor.Green;
        // The kit centres what it builds; the label goes on top, the chapter's bar under it.
        var buttonRect = buttonObj.UseTransform<RectTransform>();
        buttonRect.AnchorMin = buttonRect.AnchorMax = new Vector2(0.5f, 1f);
        buttonRect.SizeDelta = new Vector2(280f, 112f);
        // Half the key's height of 112 puts its top on the face's top edge; it then covers 48 to
        // 160 from the bottom, leaving 8 units above the 40-high bar.
        buttonRect.AnchoredPosition = new Vector2(0f, -56f);
        // The chapter's restaurant stands left of the label, as the map button's globe does.
        if (button.Icon is { } icon) icon.RectTransform.SizeDelta = kChapterIconSize;
        view.OpenWindowBtn = button;
        var barSlot = KitAssets.Fixed(face, "Progress", new Vector2(0.5f, 0f), new Vector2(260f, 40f), new Vector2(0f, 20f)).SceneObject;
        view.ProgressSlider = KitProgressBar.Build(barSlot.AddChild("Bar"), assets);
        view.ProgressSlider.SetSize(new Vector2(260f, 40f));
        view.ProgressSlider.UseYellow(true);
        view.Notification = KitBadge.Build(KitAssets.Fixed(face, "Notification", Vector2.One, new Vector2(60f, 60f), new Vector2(-10f, -10f)).SceneObject, assets);
        // The face slides rather than the root, which leaves the root's own placement alone; a
        // holder that takes this HUD in disables the parts listed here.
        view.MoveableObjects = [LobbyHudParts.Slide(face, MoveableDirection.Left)];
    }

    protected override void OnModelChanged(JourneyHudModel model)
    {
        if (OpenWindowBtn != null)
        {
            OpenWindowBtn.Text = model.LabelText;
            // Compared before ChapterIcon is overwritten below, so an unchanged picture is not set
            // again on each refresh; an empty name clears the icon.
            if (model.ChapterIcon != ChapterIcon) OpenWindowBtn.SetIcon(model.ChapterIcon.Length > 0 ? model.ChapterIcon : null);
        }
        ChapterIcon = model.ChapterIcon;
        Notification?.SetCount(model.NotificationCount);
        if (model.ShouldAnimateProgress) AnimateProgress(model.SliderProgress);
        else SetProgress(model.SliderProgress);
    }

    private void SetProgress(float value)
    {
        // A running tween would write its own value over this one on its next step.
        _progressAnimation?.Kill();
        _progressAnimation = null;
        if (ProgressSlider != null) ProgressSlider.Value = value;
        _lastProgressValue = value;
    }

    private void AnimateProgress(float target)
    {
        _progressAnimation?.Kill();
        // With no tween runner or no bar to move, the value is applied immediately.
        if (SceneObject.Runtime?.Tweens is not { } tweens || ProgressSlider == null)
        {
            SetProgress(target);
            return;
        }
        var slider = ProgressSlider;
        _progressAnimation = tweens.Sequence()
            .Append(tweens.To(() => slider.Value, v => slider.Value = v, target, kProgressAnimationTime).SetEase(Ease.OutQuart))
            .AppendCallback(() =>
            {
                // Cleared so that later calls don't kill a sequence that has already finished.
                _progressAnimation = null;
                _lastProgressValue = target;
            });
        _progressAnimation.SetId(this);
    }

    protected override void OnEnabled() => OpenWindowBtn?.Button?.OnClick.AddListener(OnClick);

    protected override void OnDisabled()
    {
        OpenWindowBtn?.Button?.OnClick.RemoveListener(OnClick);
        _progressAnimation?.Kill();
        _progressAnimation = null;
    }

    private void OnClick() => CLICKED?.Invoke();
}

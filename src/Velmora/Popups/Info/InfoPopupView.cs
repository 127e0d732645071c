using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Info;

/// <summary>
/// An explanation card: three or four illustrated hints that turn, shrink and fade in one after another
/// while two arrows swing in between them. Every enabling puts each element back to its start, so each
/// opening replays the entrance from the beginning.
/// </summary>
public abstract class InfoPopupView : BaseWindowView<InfoPopupInput>
{
    public const float kDelay = 0.2f;
    public const float kDuration = 0.4f;
    public const float kDefaultScaleImage = 1.4f;
    public const float kDefaultScaleText = 0.5f;
    /// <summary>How far the arrows jump back before they slide in, in canvas pixels (0.45 world units).</summary>
    public const float kDefaultDistance = 45f;
    public const Ease kAnimationType = Ease.InOutBack;

    private Vector3 _arrowTopImageInitialPos;
    private Vector3 _arrowRightImageInitialPos;
    private bool _positionsTaken;

    public KitWindowFrame? Frame { get; set; }
    public Text? TapToContinue { get; set; }
    public List<InfoHintBlock> Blocks { get; } = new();
    public CanvasGroup? ArrowTop { get; set; }
    public CanvasGroup? ArrowRight { get; set; }
    /// <summary>The whole card as one button: a tap anywhere on it continues.</summary>
    public Button? TapArea { get; set; }

    public InfoPopupModel? Model { get; private set; }

    /// <summary>The turn every picture starts from, in degrees.</summary>
    protected abstract float PictureStartRotation { get; }

    /// <summary>Where the top arrow turns to while it swings in.</summary>
    protected abstract float TopArrowRotation { get; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!_positionsTaken)
        {
            _arrowTopImageInitialPos = ArrowTop?.Transform.LocalPosition ?? Vector3.Zero;
            _arrowRightImageInitialPos = ArrowRight?.Transform.LocalPosition ?? Vector3.Zero;
            _positionsTaken = true;
        }
        if (TapArea != null) TapArea.OnClick.AddListener(OnCloseClicked);
        ResetElements();
    }

    protected override void OnDisabled()
    {
        if (TapArea != null) TapArea.OnClick.RemoveListener(OnCloseClicked);
        KillTweens();
        base.OnDisabled();
    }

    /// <summary>Writes the texts and plays the entrance; a null model only stops what runs.</summary>
    public void SetModel(InfoPopupModel? model)
    {
        Model = model;
        if (model == null)
        {
            KillTweens();
            return;
        }
        if (Frame != null) Frame.TitleText = model.TitleText;
        if (TapToContinue != null) TapToContinue.Value = model.LocalizationTapToContinue;
        for (int i = 0; i < Blocks.Count; i++) Blocks[i].Caption.Value = i < model.Hints.Count ? model.Hints[i] : "";
        ResetElements();
        PlayEntrance();
    }

    private void ResetElements()
    {
        KillTweens();
        foreach (var block in Blocks)
        {
            block.Picture.Alpha = 0f;
            block.Caption.Color = block.Caption.Color with { A = 0 };
            block.Picture.Transform.LocalRotation = PictureStartRotation;
            block.Picture.Transform.LocalScale = new Vector3(kDefaultScaleImage);
            block.Caption.Transform.LocalScale = new Vector3(kDefaultScaleText);
        }
        ResetArrow(ArrowTop, _arrowTopImageInitialPos);
        ResetArrow(ArrowRight, _arrowRightImageInitialPos);
    }

    private static void ResetArrow(CanvasGroup? arrow, Vector3 position)
    {
        if (arrow == null) return;
        arrow.Alpha = 0f;
        arrow.Transform.LocalRotation = 0f;
        arrow.Transform.LocalPosition = position;
    }

    private void PlayEntrance()
    {
        for (int i = 0; i < Blocks.Count; i++)
        {
            // The first two blocks come at steps 1 and 3; every later one comes together at step 5.
            float delay = kDelay * (i == 0 ? 1 : i == 1 ? 3 : 5);
            bool last = i >= 2;
            ShowBlock(Blocks[i], delay, last);
        }
        SwingArrow(ArrowTop, _arrowTopImageInitialPos, new Vector3(-kDefaultDistance, -kDefaultDistance, 0f), TopArrowRotation, kDelay);
        SwingArrow(ArrowRight, _arrowRightImageInitialPos, new Vector3(-kDefaultDistance, kDefaultDistance, 0f), 0f, kDelay * 3);
    }

    private void ShowBlock(InfoHintBlock block, float delay, bool bottom)
    {
        var picture = block.Picture.Transform;
        var caption = block.Caption.Transform;
        block.Picture.DOFade(1f, kDuration).SetDelay(delay).SetId(Transform);
        block.Caption.DOFade(1f, kDuration).SetDelay(delay).SetId(Transform);
        // The bottom pictures straighten early with a strong overshoot, so they land with a wobble.
        var turn = picture.DOLocalRotate(0f, kDuration).SetId(picture);
        if (bottom) turn.SetDelay(kDelay).SetEase(kAnimationType, 5f);
        else turn.SetDelay(delay).SetEase(kAnimationType);
        picture.DOScale(1f, kDuration).SetDelay(delay).SetId(picture);
        caption.DOScale(1f, kDuration).SetDelay(delay).SetId(caption);
    }

    private void SwingArrow(CanvasGroup? arrow, Vector3 target, Vector3 jump, float rotation, float delay)
    {
        if (arrow == null) return;
        var t = arrow.Transform;
        t.LocalPosition = target + jump;
        arrow.DOFade(1f, kDuration).SetDelay(delay).SetId(Transform);
        t.DOLocalRotate(rotation, kDuration).SetDelay(delay).SetId(t);
        t.DOLocalMove(target, kDuration).SetDelay(delay).SetId(t);
    }

    private void KillTweens()
    {
        var tweens = SceneObject.Runtime?.Tweens;
        if (tweens == null) return;
        tweens.Kill(Transform);
        if (ArrowTop != null) tweens.Kill(ArrowTop.Transform);
        if (ArrowRight != null) tweens.Kill(ArrowRight.Transform);
        foreach (var block in Blocks)
        {
            tweens.Kill(block.Picture.Transform);
            tweens.Kill(block.Caption.Transform);
        }
    }
}

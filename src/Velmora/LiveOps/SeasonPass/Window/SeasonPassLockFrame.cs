using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>
/// The bar with a lock between the last reached step and the first locked one. It is a strip of the
/// rows' list, so placing it at a row puts it right after that row; opening it draws its two halves
/// back and throws the lock up, closing it draws them in again and sets the lock back.
/// </summary>
public sealed class SeasonPassLockFrame : Component
{
    public const float kHeight = 90f;
    public const float kOpenFillAnimTime = 0.5f;
    public const float kCloseFillAnimTime = 0.5f;
    public const float kLockIconJumpPower = 200f;
    public const float kLockIconFlyDuration = 0.6f;
    public const float kLockCircleScaleTime = 0.5f;
    public static readonly Color kLineColor = new(0.93f, 0.63f, 0.2f, 1f);

    private Vector3 _lockIconStartLocalPos;

    public Image? LeftLine { get; private set; }
    public Image? RightLine { get; private set; }
    public SceneObject? CircleFrame { get; private set; }
    public RectTransform? LockIcon { get; private set; }

    /// <summary>Where the lock flies when the frame opens (above the circle).</summary>
    public Transform? PointToLockMove { get; private set; }

    public Action<SoundType>? PlaySound { get; set; }

    public Transform CircleFrameIconTransform => CircleFrame?.Transform ?? Transform;

    /// <summary>The row the frame was last placed after; none before the first placement.</summary>
    public SeasonPassStepItemView? PlacedAt { get; private set; }

    public static SeasonPassLockFrame Build(SceneObject root, KitAssets assets)
    {
        var frame = root.AddComponent<SeasonPassLockFrame>();
        frame.LeftLine = Line(root, assets, "LeftLine", new Vector2(0.02f, 0.38f), new Vector2(0.44f, 0.62f), FillOrigin.kLeft);
        frame.RightLine = Line(root, assets, "RightLine", new Vector2(0.56f, 0.38f), new Vector2(0.98f, 0.62f), FillOrigin.kRight);
        var circle = KitAssets.Fixed(root, "Circle", new Vector2(0.5f, 0.5f), new Vector2(96f, 96f)).SceneObject;
        assets.Image(circle, KitSprites.kBadge);
        frame.CircleFrame = circle;
        frame.LockIcon = KitAssets.Fixed(root, "Lock", new Vector2(0.5f, 0.5f), new Vector2(76f, 76f));
        assets.Image(frame.LockIcon.SceneObject, KitSprites.kLock);
        frame.PointToLockMove = KitAssets.Fixed(root, "LockTarget", new Vector2(0.5f, 1f), new Vector2(10f, 10f), new Vector2(0f, 120f));
        frame._lockIconStartLocalPos = frame.LockIcon.LocalPosition;
        return frame;
    }

    private static Image Line(SceneObject root, KitAssets assets, string name, Vector2 min, Vector2 max, int origin)
    {
        var line = assets.Image(KitAssets.Rect(root, name, min, max).SceneObject, KitSprites.kCardWhite);
        line.Color = kLineColor;
        line.Type = ImageType.Filled;
        line.FillMethod = FillMethod.Horizontal;
        line.FillOrigin = origin;
        line.FillAmount = 1f;
        return line;
    }

    /// <summary>Puts the frame right after <paramref name="row"/> in the list.</summary>
    public void SetPositionByStep(SeasonPassStepItemView? row)
    {
        if (row == null || row.SceneObject.Parent != SceneObject.Parent) return;
        PlacedAt = row;
        int rowIndex = row.SceneObject.SiblingIndex;
        // Taken out from before the row, the frame's own place shifts the row's index down by one.
        SceneObject.SiblingIndex = SceneObject.SiblingIndex < rowIndex ? rowIndex : rowIndex + 1;
    }

    public void PlayLockCloseAnimationImmediately()
    {
        KillTweens();
        if (LeftLine != null) LeftLine.FillAmount = 1f;
        if (RightLine != null) RightLine.FillAmount = 1f;
        if (CircleFrame != null) CircleFrame.Transform.LocalScale = Vector3.One;
        ResetLockIcon();
    }

    public void ResetLockIcon()
    {
        if (LockIcon == null) return;
        SceneObject.Runtime?.Tweens.Kill(LockIcon);
        LockIcon.LocalPosition = _lockIconStartLocalPos;
        LockIcon.LocalScale = Vector3.One;
    }

    /// <summary>Draws the halves back, shrinks the circle and throws the lock up, then calls <paramref name="onComplete"/>.</summary>
    public void PlayLockOpenAnimation(Action onComplete)
    {
        if (SceneObject.Runtime is null || LockIcon == null || PointToLockMove == null)
        {
            onComplete();
            return;
        }
        KillTweens();
        PlaySound?.Invoke(SoundType.SeasonPassUnlockLock);
        CircleFrame?.Transform.DOScale(0f, kLockCircleScaleTime);
        LeftLine?.DOFillAmount(0f, kOpenFillAnimTime);
        RightLine?.DOFillAmount(0f, kOpenFillAnimTime);
        var icon = LockIcon;
        icon.DOJump(PointToLockMove.Position, kLockIconJumpPower / 100f, 1, kLockIconFlyDuration).OnComplete(() =>
        {
            icon.LocalScale = Vector3.Zero;
            onComplete();
        });
    }

    /// <summary>Draws the halves in again; once they meet the lock and circle pop back and <paramref name="onComplete"/> runs at once.</summary>
    public void PlayLockCloseAnimation(Action onComplete)
    {
        ResetLockIcon();
        if (SceneObject.Runtime is null || RightLine == null)
        {
            PlayLockCloseAnimationImmediately();
            onComplete();
            return;
        }
        PlaySound?.Invoke(SoundType.SeasonPassBarsClosing);
        LeftLine?.DOFillAmount(1f, kCloseFillAnimTime);
        if (LockIcon != null) LockIcon.LocalScale = Vector3.Zero;
        RightLine.DOFillAmount(1f, kCloseFillAnimTime).OnComplete(() =>
        {
            PlaySound?.Invoke(SoundType.SeasonPassLockLockedAgain);
            LockIcon?.DOScale(1f, kLockCircleScaleTime).SetEase(Ease.OutBack);
            CircleFrame?.Transform.DOScale(1f, kLockCircleScaleTime).SetEase(Ease.OutBack);
            onComplete();
        });
    }

    public void SetItemAsLasSibling() => SceneObject.SetAsLastSibling();

    private void KillTweens()
    {
        if (SceneObject.Runtime is not { } runtime) return;
        if (LeftLine != null) runtime.Tweens.Kill(LeftLine);
        if (RightLine != null) runtime.Tweens.Kill(RightLine);
        if (CircleFrame != null) runtime.Tweens.Kill(CircleFrame.Transform);
        if (LockIcon != null) runtime.Tweens.Kill(LockIcon);
    }
}

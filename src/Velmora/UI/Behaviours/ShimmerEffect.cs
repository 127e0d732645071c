using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.UI.Behaviours;

/// <summary>A band of light that sweeps across an image, inside a mask shaped like that image.</summary>
public sealed class ShimmerEffect : BehaviourComponent
{
    public const float kShimmerOffset = 140f;
    public const float kShineTime = 3.0f;
    public const Ease kShineEase = Ease.InQuart;

    private Vector2 _shimmerOriginPos;
    private float _endPosX;
    private bool _isInited;

    public Image? ShiningObject { get; set; }
    public Image? Mask { get; set; }
    public RectTransform? Shimmer { get; set; }
    public bool ShowOnEnable { get; set; }
    public bool IsShiningInfinity { get; set; }
    public float StartingDelay { get; set; }
    public float Delay { get; set; }

    public Vector2 OriginPosition { get { Init(); return _shimmerOriginPos; } }

    public float EndPositionX { get { Init(); return _endPosX; } }

    protected override void OnEnabled()
    {
        if (ShowOnEnable) Shine();
    }

    protected override void OnDisabled() => StopShine();

    public void Shine()
    {
        Init();
        if (Shimmer == null || SceneObject.Runtime == null) return;
        var band = Shimmer;
        var seq = Transform.Tweens().Sequence()
            .AppendInterval(StartingDelay)
            .Append(Transform.Tweens().To(() => band.AnchoredPosition.X,
                x => band.AnchoredPosition = new Vector2(x, band.AnchoredPosition.Y), _endPosX, kShineTime).SetEase(kShineEase))
            .AppendInterval(Delay)
            .SetId(Transform);
        if (IsShiningInfinity) seq.SetLoops(-1, LoopType.Restart);
    }

    public void StopShine()
    {
        Init();
        SceneObject.Runtime?.Tweens.Kill(Transform);
        if (Shimmer != null) Shimmer.AnchoredPosition = _shimmerOriginPos;
    }

    private void Init()
    {
        if (_isInited || Mask == null || Shimmer == null) return;
        _isInited = true;
        var mask = Mask.RectTransform;
        if (ShiningObject != null)
        {
            Mask.Sprite = ShiningObject.Sprite;
            mask.SizeDelta = ShiningObject.RectTransform.Size;
            mask.Position = ShiningObject.RectTransform.Position;
        }
        var start = new Vector2(mask.AnchoredPosition.X - mask.Size.X / 2f - kShimmerOffset, mask.AnchoredPosition.Y);
        Shimmer.AnchoredPosition = start;
        _shimmerOriginPos = start;
        _endPosX = MathF.Abs(start.X);
    }
}

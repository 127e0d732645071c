/*
 * Moves a band sideways across a mask with a tween sequence that waits, sweeps and waits again,
 * once or in an endless loop. Init works out the sweep's two ends from the mask the first time
 * they are needed, and Shine, StopShine and the position getters all call it first. The sequence
 * carries the Transform as its id, which is how StopShine finds it. AddTo builds the mask and band
 * under a target and sets the effect to loop.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.UI.Behaviours;

/// <summary>A band of light that sweeps across an image, inside a mask shaped like that image.</summary>
public sealed class ShimmerEffect : BehaviourComponent
{
    public const float kShimmerOffset = 140f;
    public const float kShineTime = 3.0f;
    public const Ease kShineEase = Ease.InQuart;

    private Image? _shiningObject;
    private bool _showOnEnable;
    private bool _isShiningInfinity;
    private float _startingDelay;
    private float _delay;
    private Image? _mask;
    private RectTransform? _shimmer;
    private Vector2 _shimmerOriginPos;
    private float _startPosX;
    private float _endPosX;
    private bool _isInited;

    public Image? ShiningObject { get => _shiningObject; set => _shiningObject = value; }
    public Image? Mask { get => _mask; set => _mask = value; }
    public RectTransform? Shimmer { get => _shimmer; set => _shimmer = value; }
    public bool ShowOnEnable { get => _showOnEnable; set => _showOnEnable = value; }
    public bool IsShiningInfinity { get => _isShiningInfinity; set => _isShiningInfinity = value; }
    public float StartingDelay { get => _startingDelay; set => _startingDelay = value; }
    public float Delay { get => _delay; set => _delay = value; }

    /// <summary>Where the band starts each sweep, left of the mask.</summary>
    public float StartPositionX { get { Init(); return _startPosX; } }

    public Vector2 OriginPosition { get { Init(); return _shimmerOriginPos; } }

    public float EndPositionX { get { Init(); return _endPosX; } }

    protected override void OnEnabled()
    {
        if (ShowOnEnable) Shine();
    }

    protected override void OnDisabled() => StopShine();

    /// <summary>
    /// Both waits are part of the sequence, so a loop repeats them: a starting delay of 1 and a
    /// delay of 2 give a cycle of 1 + 3 + 2 = 6 seconds. Without the loop the band stays at the end
    /// position until StopShine puts it back.
    /// </summary>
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

    /// <summary>
    /// Init runs first so that the origin is known even if Shine was never called. The tween is
    /// killed before the band is put back, as a live one would go on moving it.
    /// </summary>
    public void StopShine()
    {
        Init();
        SceneObject.Runtime?.Tweens.Kill(Transform);
        if (Shimmer != null) Shimmer.AnchoredPosition = _shimmerOriginPos;
    }

    /// <summary>
    /// Does nothing until both Mask and Shimmer are set, then runs once. Later changes to the mask,
    /// its size or the image are not picked up.
    /// </summary>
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
        // Read from the mask only after it has taken the image's size and place. For a mask 200
        // wide at x 0 the start is 0 - 100 - 140 = -240, and the end below is 240.
        var start = new Vector2(mask.AnchoredPosition.X - mask.Size.X / 2f - kShimmerOffset, mask.AnchoredPosition.Y);
        Shimmer.AnchoredPosition = start;
        _shimmerOriginPos = start;
        _startPosX = start.X;
        _endPosX = MathF.Abs(start.X);
    }

    /// <summary>
    /// Lays a sweeping light over <paramref name="target"/>: a clear mask the size of the target clips a tilted
    /// glow that crosses it every <paramref name="delay"/> seconds while the target is shown.
    /// </summary>
    public static ShimmerEffect AddTo(SceneObject target, Velmora.UI.Kit.KitAssets assets, float startingDelay, float delay)
    {
        var clip = Velmora.UI.Kit.KitAssets.Rect(target, "ShimmerMask", Vector2.Zero, Vector2.One);
        clip.SceneObject.AddComponent<RectMask>();
        var mask = clip.SceneObject.AddComponent<Image>();
        // The image is fully transparent because the RectMask does the clipping; neither it nor
        // the glow takes taps meant for the target.
        mask.Color = new Velmora.Engine.Graphics.Color(1f, 1f, 1f, 0f);
        mask.RaycastTarget = false;
        var band = Velmora.UI.Kit.KitAssets.Fixed(clip.SceneObject, "Shimmer", new Vector2(0.5f, 0.5f), new Vector2(70f, 260f));
        band.LocalRotation = -20f;
        var glow = assets.Image(band.SceneObject, Velmora.UI.Kit.KitSprites.kGlow);
        glow.Color = glow.Color.WithAlpha(0.45f);
        glow.RaycastTarget = false;
        // ShiningObject is left unset, so Init keeps the mask's rectangle as built here.
        var effect = target.AddComponent<ShimmerEffect>();
        effect._mask = mask;
        effect._shimmer = band;
        effect._startingDelay = startingDelay;
        effect._delay = delay;
        effect._isShiningInfinity = true;
        effect._showOnEnable = true;
        return effect;
    }
}

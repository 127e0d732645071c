using System.Numerics;
using Velmora.Core.Events;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Hints.UI;

/// <summary>
/// The hint's dimming cover with at most one round hole. A tap anywhere on it raises
/// <see cref="CLOSE"/>; taps inside the hole also reach what lies below.
/// </summary>
public sealed class TutorialHintMaskView : Component
{
    public const float kTabletResolution = 0.7f;
    public const float kTabletFactor = 0.5f;
    public const float kMobileFactor = 0.25f;
    public const float kDefaultAlpha = 105f / 255f;

    public event Action? CLOSE;

    private DimOverlay? _imgMask;
    private Button? _closeBtn;

    /// <summary>The full-screen cover that draws the dimming and its hole.</summary>
    public DimOverlay? ImgMask { get => _imgMask; set => _imgMask = value; }

    /// <summary>The full-screen button whose tap raises <see cref="CLOSE"/>.</summary>
    public Button? CloseBtn { get => _closeBtn; set => _closeBtn = value; }

    /// <summary>The aspect factor of the last placed hole: tall screens (tablets) get the larger one.</summary>
    public float YScale { get; private set; }

    public float Alpha => ImgMask?.Color.A ?? 0f;

    public IReadOnlyList<DimHole> Holes => ImgMask?.Holes ?? Array.Empty<DimHole>();

    protected override void OnEnable() => CloseBtn?.OnClick.AddListener(OnClose);

    protected override void OnDisable() => CloseBtn?.OnClick.RemoveListener(OnClose);

    /// <summary>A hole at a screen point with a screen radius; no point or no size leaves the whole screen dimmed.</summary>
    public void SetPoint(Vector2? screen, float size)
    {
        var s = ScreenSize();
        YScale = s.Y / Math.Max(1f, s.X) >= kTabletResolution ? kTabletFactor : kMobileFactor;
        if (ImgMask == null) return;
        if (screen is not { } point || size <= 0f)
        {
            ImgMask.ClearHoles();
            return;
        }
        var local = UIGeometry.ScreenToLocal(SceneObject, point);
        var edge = UIGeometry.ScreenToLocal(SceneObject, point + new Vector2(size, 0f));
        float r = Vector2.Distance(local, edge);
        ImgMask.SetHoles(new DimHole(DimHoleShape.Circle, local, new Vector2(2f * r)));
    }

    public void SetAlphaMask(float alpha)
    {
        if (ImgMask != null) ImgMask.Color = new Color(0f, 0f, 0f, alpha);
    }

    private void OnClose() => CLOSE.SafeInvoke();

    private Vector2 ScreenSize() => SceneObject.Runtime?.ScreenSize ?? Velmora.Engine.EngineRuntime.ReferenceSize;
}

using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Tutorial.UI;

/// <summary>The ring drawn around a target: it draws itself in each time it is enabled.</summary>
public class TutorialCircleView : Component
{
    public const float kDuration = 0.5f;
    public const float kDelay = 0.1f;

    private Image? _imgCircle;

    /// <summary>The radially filled ring picture.</summary>
    public Image? ImgCircle { get => _imgCircle; set => _imgCircle = value; }

    /// <summary>How long the ring waits before it draws in; the gameplay hints draw theirs at once.</summary>
    protected virtual float Delay => kDelay;

    protected override void OnEnable()
    {
        if (ImgCircle == null) return;
        ImgCircle.FillAmount = 0f;
        var tweens = SceneObject.Runtime?.Tweens;
        if (tweens == null)
        {
            ImgCircle.FillAmount = 1f;
            return;
        }
        tweens.Kill(this);
        ImgCircle.DOFillAmount(1f, kDuration).SetDelay(Delay).SetUpdate(true).SetId(this);
    }

    protected override void OnDisable() => SceneObject.Runtime?.Tweens.Kill(this);
}

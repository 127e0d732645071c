using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Hints.UI;

/// <summary>The ring drawn around a hint's target: it draws itself in from empty each time it is enabled.</summary>
public sealed class TutorialHintCircleView : Component
{
    public const float kDuration = 0.5f;

    private Image? _imgCircle;

    /// <summary>The radially filled ring picture.</summary>
    public Image? ImgCircle { get => _imgCircle; set => _imgCircle = value; }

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
        ImgCircle.DOFillAmount(1f, kDuration).SetId(this);
    }

    protected override void OnDisable() => SceneObject.Runtime?.Tweens.Kill(this);
}

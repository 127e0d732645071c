using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// The picture and amount inside a reward card. Given a model, it pops in over 0.2 s (OutBack)
/// once the model's wait and 0.2 s have passed, and tells <see cref="START_ANIMATION"/> as it starts.
/// </summary>
public sealed class RewardDisplay : Velmora.Core.Views.BehaviourComponent
{
    public const float kShowDelay = 0.2f;
    public const float kPopDuration = 0.2f;

    private PurchaseCompleteModel? _model;

    public event Action? START_ANIMATION;

    public Image Icon { get; set; } = null!;

    public Text Count { get; set; } = null!;

    public PurchaseCompleteModel? Model
    {
        get => _model;
        set
        {
            _model = value;
            if (value == null) return;
            Icon.Sprite = value.Icon ?? RewardIcons.Load(SceneObject.Runtime?.Resources, value.Type);
            Count.Value = value.CountText;
            PopIn(value.TimeToShow + kShowDelay);
        }
    }

    private void PopIn(float delay)
    {
        var tweens = SceneObject.Runtime?.Tweens;
        if (tweens == null)
        {
            START_ANIMATION?.Invoke();
            return;
        }
        tweens.Kill(this);
        Transform.LocalScale = System.Numerics.Vector3.Zero;
        Transform.DOScale(1f, kPopDuration).SetEase(Ease.OutBack).SetDelay(delay).SetId(this)
            .OnStart(() => START_ANIMATION?.Invoke());
    }

    protected override void OnDisabled()
    {
        SceneObject.Runtime?.Tweens.Kill(this);
        Transform.LocalScale = System.Numerics.Vector3.One;
    }
}

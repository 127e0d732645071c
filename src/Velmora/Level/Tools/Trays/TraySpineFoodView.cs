using Velmora.Engine.Animation;
using Velmora.Engine.Templates;
using Velmora.Engine.Tweens;

namespace Velmora.Level.Tools.Trays;

/// <summary>
/// A tray food drawn by a skeleton: a tap replays it, hurried, after a short delay that runs on
/// real time so a slowed game does not hold it back.
/// </summary>
public sealed class TraySpineFoodView : TrayBaseFoodView
{
    public const float kClickTimeScale = 1.35f;

    [SerializeField] private RigAnimation? _item;
    [SerializeField] private float _delay;

    public RigAnimation? Item { get => _item; set => _item = value; }

    public float Delay { get => _delay; set => _delay = value; }

    public override void PlayClickAnimation()
    {
        if (!IsActiveAndEnabled) return;
        var tweens = SceneObject.Runtime?.Tweens;
        if (tweens == null)
        {
            Replay();
            return;
        }
        tweens.Kill(this);
        tweens.DelayedCall(_delay, Replay, ignoreTimeScale: true).SetId(this);
    }

    protected override void OnDestroyed()
    {
        SceneObject.Runtime?.Tweens.Kill(this);
        base.OnDestroyed();
    }

    private void Replay()
    {
        if (_item == null) return;
        _item.TimeScale = kClickTimeScale;
        _item.Restart();
    }
}

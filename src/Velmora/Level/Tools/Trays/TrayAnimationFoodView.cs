using Velmora.Engine.Animation;
using Velmora.Engine.Templates;

namespace Velmora.Level.Tools.Trays;

/// <summary>A tray food that jumps from the start of its "Jump" animation on every tap.</summary>
public sealed class TrayAnimationFoodView : TrayBaseFoodView
{
    public const string kJumpName = "Jump";

    [SerializeField] private RigAnimation? _animator;

    public RigAnimation? Animator { get => _animator; set => _animator = value; }

    public override void PlayClickAnimation()
    {
        if (_animator == null || !_animator.HasClip(kJumpName)) return;
        _animator.Play(0, kJumpName, loop: false, blendTime: 0f);
    }
}

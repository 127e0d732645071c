using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Animation;
using Velmora.Engine.Templates;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A machine rig whose clip names carry the machine's and its ingredient's upgrade levels and
/// the state, after a format of the scene such as "Item{0}Cup{1}/{2}".
/// </summary>
public sealed class SpineMachineWithIngredientView : BehaviourComponent
{
    [SerializeField] private string _animationFormat = "{0}/{1}/{2}";
    [SerializeField] private RigAnimation? _skeletonAnimation;

    public string AnimationFormat { get => _animationFormat; set => _animationFormat = value; }

    public RigAnimation? SkeletonAnimation { get => _skeletonAnimation; set => _skeletonAnimation = value; }

    /// <summary>The clip name for a state and levels; null when the scene's format is malformed.</summary>
    public string? GetAnimationName(SpineMachineAnimationType type, int machineLevel, int ingredientLevel)
    {
        try
        {
            return string.Format(_animationFormat, machineLevel, ingredientLevel, type.ToString());
        }
        catch (FormatException)
        {
            Log.Warning(Channel.Restaurant, "Machine animation format " + _animationFormat + " of " + Name + " is malformed");
            return null;
        }
    }

    public void PlayAnimation(SpineMachineAnimationType type, int machineLevel, int ingredientLevel)
    {
        string? name = GetAnimationName(type, machineLevel, ingredientLevel);
        if (name != null) MachineAnimation.Play(_skeletonAnimation, name);
    }
}

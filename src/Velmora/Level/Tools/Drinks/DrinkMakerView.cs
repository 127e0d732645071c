using Velmora.Engine.Animation;
using Velmora.Level.Tools.Upgrades;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A machine whose rig plays "{look}/Loop" while it fills and "{look}/Idle" otherwise, the look
/// built from its own upgrade and its cup's ("Default", "UpgradedCup1" and so on).
/// </summary>
public sealed class DrinkMakerView : DrinkMakerWorkViewBase
{
    public const string kIdle = "{0}/Idle";
    public const string kLoop = "{0}/Loop";

    /// <summary>The machine animation; optional.</summary>
    public RigAnimation? SrFillStage { get; set; }

    /// <summary>The animation last chosen; empty until the machine first works.</summary>
    public string AnimationName { get; private set; } = "";

    public int AnimationChanges { get; private set; }

    public static string GetAnimationName(DrinkMakerModel model, bool working)
    {
        string parts = UpgradeToolsModule.GetUpgradedName(model.IsUpgraded)
            + (model.WithCup ? UpgradeToolsModule.GetUpgradedNameForCup(model.IsCupUpgraded) : "");
        return string.Format(working ? kLoop : kIdle, parts);
    }

    protected override void OnWorkingChanged(DrinkMakerModel model, bool working)
    {
        AnimationName = GetAnimationName(model, working);
        AnimationChanges++;
        MachineAnimation.Play(SrFillStage, AnimationName);
    }
}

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

    // Both names of the machine's look, made at its first change: a cycle's end and start then make no text in play.
    private (bool Upgraded, bool WithCup, bool CupUpgraded)? _namesLook;
    private string _idleName = "", _loopName = "";

    private string NameFor(DrinkMakerModel model, bool working)
    {
        var look = (model.IsUpgraded, model.WithCup, model.IsCupUpgraded);
        if (_namesLook != look)
        {
            _idleName = GetAnimationName(model, working: false);
            _loopName = GetAnimationName(model, working: true);
            _namesLook = look;
        }
        return working ? _loopName : _idleName;
    }

    protected override void OnWorkingChanged(DrinkMakerModel model, bool working)
    {
        AnimationName = NameFor(model, working);
        AnimationChanges++;
        MachineAnimation.Play(SrFillStage, AnimationName);
    }
}

using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools;

/// <summary>
/// A machine that shows its working objects while it fills and its idle objects otherwise, and
/// names the animation it should play ("Default/Loop", "UpgradedCup1/Idle" and so on).
/// </summary>
public sealed class DrinkMakerView : DrinkMakerBaseView
{
    public const string kIdle = "{0}/Idle";
    public const string kLoop = "{0}/Loop";

    private bool _isInProgress;

    public SceneObject[] GoActiveItems { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] GoInactiveItems { get; set; } = Array.Empty<SceneObject>();

    /// <summary>The animation last chosen; empty until the machine first works.</summary>
    public string AnimationName { get; private set; } = "";

    public int AnimationChanges { get; private set; }

    protected override void OnModelChanged(DrinkMakerModel model)
    {
        bool working = model.Duration > 0f;
        foreach (var o in GoActiveItems) o.SetActive(working);
        foreach (var o in GoInactiveItems) o.SetActive(!working);
        if (working == _isInProgress) return;
        _isInProgress = working;
        string parts = (model.IsUpgraded ? "Upgraded" : "Default") + (model.WithCup ? (model.IsCupUpgraded ? "Cup1" : "Cup0") : "");
        AnimationName = string.Format(working ? kLoop : kIdle, parts);
        AnimationChanges++;
    }

    public override void ApplyContent(DrinkMakerContent content)
    {
    }
}

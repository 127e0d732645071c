using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A machine view that shows its working objects while the machine fills and its idle objects
/// otherwise, and changes its animation only when work starts or stops.
/// </summary>
public abstract class DrinkMakerWorkViewBase : DrinkMakerBaseView
{
    private bool _isInProgress;

    public SceneObject[] GoActiveItems { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] GoInactiveItems { get; set; } = Array.Empty<SceneObject>();

    /// <summary>The working state last shown; false until the machine first works.</summary>
    public bool IsInProgress => _isInProgress;

    protected sealed override void OnModelChanged(DrinkMakerModel model)
    {
        bool working = model.Duration > 0f;
        foreach (var o in GoActiveItems) o.SetActive(working);
        foreach (var o in GoInactiveItems) o.SetActive(!working);
        // Idle at binding keeps the animation the scene gave the machine.
        if (working == _isInProgress) return;
        _isInProgress = working;
        OnWorkingChanged(model, working);
    }

    protected abstract void OnWorkingChanged(DrinkMakerModel model, bool working);

    // These machines take their upgraded look from their animation names.
    public override void ApplyContent(DrinkMakerContent content)
    {
    }
}

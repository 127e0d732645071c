using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Effects.Boosters;

/// <summary>A timed booster's icon: after landing it shows the share of the booster's time still left.</summary>
public sealed class TemporaryBoosterFlyEffect : BoosterFlyEffect
{
    public Image ImageProgressBar { get; set; } = null!;

    public SceneObject ProgressBar { get; set; } = null!;

    public void SetProgress(float zeroOneProgress) => ImageProgressBar.FillAmount = zeroOneProgress;

    public void Hide() => Icon.SceneObject.SetActive(false);

    public void HideProgressBar() => ProgressBar.SetActive(false);

    public override void Dispose()
    {
        base.Dispose();
        Icon.SceneObject.SetActive(true);
        ProgressBar.SetActive(true);
    }
}

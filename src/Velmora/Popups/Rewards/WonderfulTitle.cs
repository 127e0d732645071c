using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The reward screens' big "Wonderful" headline. Its skin is the player's language; the word itself
/// comes localized, and every restart drops it in from above with a bounce and a small wobble.
/// </summary>
public sealed class WonderfulTitle : Component
{
    public const string kAnimation = "Wonderful";
    public const float kDropTime = 0.45f;

    public Text? Label { get; set; }

    /// <summary>The language the headline is drawn in.</summary>
    public string Skin { get; set; } = "";

    public string Word { get => Label?.Value ?? ""; set { if (Label != null) Label.Value = value; } }

    public int Restarts { get; private set; }

    /// <summary>Plays the headline's entrance once from its start pose.</summary>
    public void Restart()
    {
        Restarts++;
        var t = Transform;
        var tweens = SceneObject.Runtime?.Tweens;
        tweens?.Kill(t);
        t.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        t.LocalRotation = -6f;
        if (tweens == null)
        {
            t.LocalScale = Vector3.One;
            t.LocalRotation = 0f;
            return;
        }
        t.DOScale(Vector3.One, kDropTime).SetEase(Ease.OutBack).SetId(t);
        t.DOLocalRotate(0f, kDropTime * 1.5f).SetEase(Ease.OutElastic).SetId(t);
    }

    protected override void OnDestroy() => SceneObject.Runtime?.Tweens.Kill(Transform);
}

using Velmora.Core.Views;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Clouds;

/// <summary>
/// The clouds and the airplane over the whole screen. A close plays them forward, an open in reverse;
/// the animation ends when the airplane lands its flight, the clouds are not waited for.
/// </summary>
public sealed class CloudsHudView : BehaviourWithModel<CloudsHudModel>
{
    /// <summary>Seconds the clouds and the airplane move.</summary>
    public const float kDuration = 1.5f;

    /// <summary>Seconds the airplane waits in an open, so it crosses the sky once the clouds have thinned.</summary>
    public const float kDelay = 0.3f;

    /// <summary>The airplane has landed the animation.</summary>
    public event Action? COMPLETE_ANIMATION;

    public CloudsView[] CloudsViews { get; set; } = [];

    public AirPlaneView? AirPlaneView { get; set; }

    /// <summary>Parts other screens may slide; the transition itself does not move them.</summary>
    public SceneObject[] MoveableObjects { get; set; } = [];

    protected override void OnModelChanged(CloudsHudModel model) => Play(!model.IsOpenClouds);

    public void Play(bool reverse)
    {
        foreach (var cloud in CloudsViews) cloud?.Move(kDuration, reverse);
        AirPlaneView?.Move(reverse ? kDelay : 0f, kDuration, reverse);
    }

    protected override void OnEnabled()
    {
        if (AirPlaneView != null) AirPlaneView.COMPLETE_FLY += OnCompleteFly;
    }

    protected override void OnDisabled()
    {
        if (AirPlaneView != null) AirPlaneView.COMPLETE_FLY -= OnCompleteFly;
        Dispose();
    }

    /// <summary>Puts every cloud and the airplane where its running move ends.</summary>
    public void CompleteAll()
    {
        foreach (var cloud in CloudsViews) cloud?.CompleteTweens();
        AirPlaneView?.CompleteTweens();
    }

    /// <summary>Ends every move at its end and stops them all.</summary>
    public void Dispose()
    {
        CompleteAll();
        foreach (var cloud in CloudsViews) cloud?.KillTweens();
        AirPlaneView?.KillTweens();
    }

    private void OnCompleteFly() => COMPLETE_ANIMATION?.Invoke();
}

using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Tweens;

/// <summary>A headless engine with one scene object, stepped in frames of 1/16 s (exact in binary).</summary>
internal sealed class TweenRig
{
    public const float kFrame = 1f / 16f;

    public TweenRig()
    {
        Host = new HeadlessHost { FrameDelta = kFrame };
        Scene = Host.Runtime.Scenes.CreateScene("Main");
        Object = Scene.CreateObject("Thing");
    }

    public HeadlessHost Host { get; }
    public Scene Scene { get; }
    public SceneObject Object { get; }
    public Transform Transform => Object.Transform;
    public TweenManager Tweens => Host.Runtime.Tweens;

    /// <summary>Scaled game time now.</summary>
    public double Now => Host.Runtime.Time.Time;

    public void Advance(double seconds) => Host.Advance(seconds);
}

using Velmora.Core.Views;
using Velmora.Engine.Particles;

namespace Velmora.UI.Behaviours;

/// <summary>Plays its particles (and its children's) while shown; stops and clears them when hidden.</summary>
public sealed class ParticlesController : BehaviourComponent
{
    protected override void OnEnabled()
    {
        foreach (var emitter in SceneObject.GetComponentsInChildren<ParticleEmitter>(true)) emitter.Play();
    }

    protected override void OnDisabled()
    {
        foreach (var emitter in SceneObject.GetComponentsInChildren<ParticleEmitter>(true))
        {
            emitter.Stop();
            emitter.Clear();
        }
    }
}

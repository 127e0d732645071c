/*
 * Maps the engine's component callbacks onto overridable hooks and makes the component the host of
 * its own routines. Routines start and stop through the RoutineSystem of the scene object's
 * runtime, with the component passed as the host. On destruction the release hook runs first, and
 * a flag then records that it has run.
 */
using System.Collections;
using Velmora.Core.Routines;
using Velmora.Engine.Scenes;

namespace Velmora.Core.Views;

/// <summary>
/// Base of the game's scene components: named enable, disable, start, release and destroy
/// hooks, and frame-stepped routines that stop with the component.
/// </summary>
public abstract class BehaviourComponent : Component, IRoutineHost
{
    private bool _released;

    public bool IsRoutineHostAlive => !IsDestroyed && IsActiveAndEnabled;

    public Routine StartRoutine(IEnumerator body)
    {
        // Routines belong to a runtime, so starting one without it throws, while StopAllRoutines
        // simply returns.
        var runtime = SceneObject.Runtime
            ?? throw new InvalidOperationException($"{this} is not in a loaded scene and cannot run routines");
        return RoutineSystem.For(runtime).Start(this, body);
    }

    public void StopAllRoutines()
    {
        var runtime = SceneObject.Runtime;
        if (runtime != null) RoutineSystem.For(runtime).StopAll(this);
    }

    protected virtual void OnEnabled() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnStart() { }
    protected virtual void OnReleaseResources() { }

    protected virtual void OnDestroyed()
    {
        // The flag keeps a repeated call from releasing twice.
        if (!_released) OnReleaseResources();
        _released = true;
    }

    protected override void OnEnable() => OnEnabled();
    protected override void OnDisable() => OnDisabled();
    protected override void Start() => OnStart();
    protected override void OnDestroy() => OnDestroyed();
}

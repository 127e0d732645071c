/*
 * Checks what the update phase does when a component changes the scene, or runs another frame,
 * from inside its own update. Recorder logs its object's name and then calls a hook, through which
 * each test injects the disturbance. Both tests first run one plain frame and clear the logs, so
 * only later updates are counted.
 */
using Velmora.Engine;
using Velmora.Engine.Scenes;

namespace Velmora.Tests.Engine.Timing;

public class FrameLoopTests
{
    private sealed class Recorder : Component, IUpdatable
    {
        public readonly List<string> Log = new();
        public Action? OnUpdate;
        public void Update()
        {
            Log.Add(Name);
            OnUpdate?.Invoke();
        }
    }

    [Fact]
    public void Updates_see_the_list_as_it_was_when_the_phase_began()
    {
        var runtime = new EngineRuntime();
        var scene = runtime.Scenes.CreateScene("Main");
        var first = scene.CreateObject("First").AddComponent<Recorder>();
        var second = scene.CreateObject("Second").AddComponent<Recorder>();
        runtime.RunFrame(0.02f);
        first.Log.Clear();
        second.Log.Clear();

        // Second is destroyed before its turn and is skipped, while Added has to wait for the next
        // frame. The hook runs again in that frame, and ??= keeps it from creating another object.
        Recorder? added = null;
        first.OnUpdate = () =>
        {
            second.SceneObject.Destroy();
            added ??= scene.CreateObject("Added").AddComponent<Recorder>();
        };
        runtime.RunFrame(0.02f);
        Assert.Equal(["First"], first.Log);
        Assert.Empty(second.Log);
        Assert.Empty(added!.Log);

        runtime.RunFrame(0.02f);
        Assert.Equal(["Added"], added.Log);
    }

    [Fact]
    public void A_frame_run_from_inside_an_update_runs_fully_and_the_outer_frame_goes_on()
    {
        var runtime = new EngineRuntime();
        var scene = runtime.Scenes.CreateScene("Main");
        var outer = scene.CreateObject("Outer").AddComponent<Recorder>();
        var other = scene.CreateObject("Other").AddComponent<Recorder>();
        runtime.RunFrame(0.02f);
        outer.Log.Clear();
        other.Log.Clear();

        // Set before the inner RunFrame, because that frame calls this hook again and would
        // otherwise recurse without end.
        bool nested = false;
        outer.OnUpdate = () =>
        {
            if (nested) return;
            nested = true;
            runtime.RunFrame(0.02f);
        };
        runtime.RunFrame(0.02f);

        Assert.Equal(["Outer", "Outer"], outer.Log);
        // Other is updated once by the nested frame and once when the interrupted outer frame
        // resumes.
        Assert.Equal(["Other", "Other"], other.Log);
    }
}

using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data.Records;

namespace Velmora.Tutorial;

/// <summary>
/// Base of every tutorial action: reads its cells from <see cref="Info"/>, does its work in
/// <see cref="InternalDo"/> and undoes it once in <see cref="InternalDispose"/>. A cell that
/// cannot be read ends the action unsuccessfully, which cancels its step.
/// </summary>
public abstract class TutorialAction : ActionBase
{
    [Inject] protected TutorialManager _tutorialManager = null!;

    public ScriptActionInfo<TutorialActionType> Info { get; set; } = new(TutorialActionType.None, []);

    /// <summary>True from construction until the action starts, and again once it is disposed.</summary>
    public bool IsDisposed { get; private set; } = true;

    protected IReadOnlyList<string> Args => Info.Args;

    /// <summary>The event hub of the level being played; an action that stages the level needs one.</summary>
    protected Velmora.Level.Hub.GameManager CurrentLevel =>
        _tutorialManager.CurrentHub() ?? throw new InvalidOperationException("No level is being played");

    protected sealed override bool Do()
    {
        IsDisposed = false;
        Log.Info(Channel.Tutorial, "start action " + Info.Type);
        bool done = false;
        RunGuarded(() => done = InternalDo());
        return done;
    }

    /// <summary>
    /// Runs part of the action. Whatever goes wrong in it — a cell that does not read, a tool or
    /// order the level does not have, a view that is missing — ends the action unsuccessfully, which
    /// cancels its step, and the level goes on: a broken lesson must never take the level down.
    /// </summary>
    protected void RunGuarded(Action body)
    {
        try
        {
            body();
        }
        catch (Exception e) when (e is not (OutOfMemoryException or StackOverflowException))
        {
            Log.Error(Channel.Tutorial, "Tutorial script error in " + Info.Type + ": " + e.GetType().Name + ": " + e.Message);
            if (!IsComplete) Complete(false);
        }
    }

    protected override void SuccessCompleteHandler() => Dispose();

    protected override void CancelCompleteHandler() => Dispose();

    public override void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        try
        {
            InternalDispose();
        }
        catch (Exception e) when (e is not (OutOfMemoryException or StackOverflowException))
        {
            Log.Error(Channel.Tutorial, "Tutorial action " + Info.Type + " failed to clean up: " + e.GetType().Name + ": " + e.Message);
        }
        Log.Info(Channel.Tutorial, "stop action " + Info.Type);
    }

    /// <summary>True when the action finished within the call; false when it completes itself later.</summary>
    protected abstract bool InternalDo();

    protected virtual void InternalDispose() { }
}

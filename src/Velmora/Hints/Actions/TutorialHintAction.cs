using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data.Records;

namespace Velmora.Hints.Actions;

/// <summary>
/// Base of every hint action: reads its cells from <see cref="Info"/>, does its work in
/// <see cref="InternalDo"/> and undoes it once in <see cref="InternalDispose"/>, whether it
/// completed or its step was ended early.
/// </summary>
public abstract class TutorialHintAction : ActionBase
{
    [Inject] protected TutorialHintManager _tutorialHintManager = null!;

    public ScriptActionInfo<TutorialHintActionType> Info { get; set; } = new(TutorialHintActionType.None, []);

    /// <summary>True from construction until the action starts, and again once it is disposed.</summary>
    public bool IsDisposed { get; private set; } = true;

    /// <summary>The step's argument object; no trigger passes one.</summary>
    public object? Arg { get; set; }

    protected IReadOnlyList<string> Args => Info.Args;

    protected string Cell(int index) => index < Args.Count ? Args[index] : throw new FormatException($"{Info.Type} needs cell {index}");

    protected sealed override bool Do()
    {
        IsDisposed = false;
        Log.Info(Channel.TutorialHint, "start action " + Info.Type);
        try
        {
            return InternalDo();
        }
        catch (FormatException e)
        {
            // A cell that cannot be read is a fault of the script: the hint goes on without this action.
            Log.Error(Channel.TutorialHint, "Hint script error in " + Info.Type + ": " + e.Message);
            return true;
        }
    }

    protected override void SuccessCompleteHandler() => Dispose();

    protected override void CancelCompleteHandler() => Dispose();

    public override void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        InternalDispose();
        Log.Info(Channel.TutorialHint, "stop action " + Info.Type);
    }

    /// <summary>True when the action finished within the call; false when it completes itself later.</summary>
    protected abstract bool InternalDo();

    protected virtual void InternalDispose() { }
}

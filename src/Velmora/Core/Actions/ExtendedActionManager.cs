namespace Velmora.Core.Actions;

/// <summary>An action manager that shows its running top-level actions (debug tools).</summary>
public sealed class ExtendedActionManager : ActionManager
{
    public IReadOnlyList<ActionBase> Actions => _actions;
}

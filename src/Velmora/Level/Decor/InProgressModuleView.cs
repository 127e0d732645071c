/*
 * Holds the lists InProgressModule reads, the positions once at its start and the mirrored objects
 * on each tick; both start empty.
 */
using Velmora.Core.Views;

namespace Velmora.Level.Decor;

/// <summary>The level's upgrade-placed and mirrored decorations.</summary>
public sealed class InProgressModuleView : BehaviourComponent
{
    public SetPosition[] SetPositionsList { get; set; } = Array.Empty<SetPosition>();
    public InProgress[] InProgressesObjects { get; set; } = Array.Empty<InProgress>();
}

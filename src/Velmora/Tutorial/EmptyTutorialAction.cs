using Velmora.Core;

namespace Velmora.Tutorial;

/// <summary>A script step this game has no action for: finishes at once, so the script goes on.</summary>
public sealed class EmptyTutorialAction : TutorialAction
{
    /// <summary>The start of the log line an empty step writes; the tutorial bot counts these lines.</summary>
    public const string kLogPrefix = "empty step ";

    protected override bool InternalDo()
    {
        Log.Warning(Channel.Tutorial, kLogPrefix + Info.Type);
        return true;
    }
}

using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Harness;

/// <summary>One engine console line as it was written: its text, the stack trace handed with it and its kind.</summary>
public sealed record LoggedLine(string Text, string StackTrace, EngineLogKind Kind)
{
    /// <summary>Something is wrong with it: an error or exception kind, a stack trace, or an exception's name in the text.</summary>
    public bool IsAlarm =>
        Kind is EngineLogKind.Error or EngineLogKind.Exception or EngineLogKind.Assert
        || StackTrace.Length > 0
        || Text.Contains("Exception", StringComparison.Ordinal)
        || Text.Contains("\n   at ", StringComparison.Ordinal);

    public override string ToString() => Kind + ": " + Text + (StackTrace.Length > 0 ? "\n" + StackTrace : "");
}

namespace Velmora.Data.Records;

/// <summary>One step of a script column: its type and the argument cells that follow it.</summary>
public sealed record ScriptActionInfo<TAction>(TAction Type, List<string> Args) where TAction : struct, Enum;

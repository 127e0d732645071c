namespace Velmora.Debug.Console;

/// <summary>
/// One button of a console page: its label, and either a command of the console's table (with its
/// argument, if it takes one), another page to show, or one of the console's own actions.
/// </summary>
public sealed record ConsoleRow(string Label, string? Command = null, ConsolePageType? Page = null, ConsoleAfter After = ConsoleAfter.Stay,
    ConsoleOwnAction Own = ConsoleOwnAction.None, string? Argument = null);

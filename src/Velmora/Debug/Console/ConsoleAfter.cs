namespace Velmora.Debug.Console;

/// <summary>What the console does after a row's click: nothing more, build the page again, or hide.</summary>
public enum ConsoleAfter { Stay, Rebuild, Close }

namespace Velmora.Data.Config;

/// <summary>A configuration file that could not be read; the message names the file and range.</summary>
public sealed class ConfigFormatException(string message, Exception? inner = null) : Exception(message, inner);

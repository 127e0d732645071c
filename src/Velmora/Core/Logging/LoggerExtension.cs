namespace Velmora.Core.Logging;

/// <summary>The logging set-up of the start-up, and the optional channel list file.</summary>
public static class LoggerExtension
{
    public const string kHeader = "Velmora";

    /// <summary>Header, logger kind, time stamps and every channel but Audio, Storage and Verbose.</summary>
    public static void Init(LoggerDebugType type)
    {
        Log.Header = kHeader;
        Log.LoggerDebugType = type;
        // A new list, swapped in whole: games starting side by side never see one half built.
        var channels = new List<Enum> { Channel.Error, Channel.Exception, Channel.Test };
        Log.IsUseTimeFormat = true;
        foreach (var c in GetValues<Channel>()) channels.Add(c);
        channels.Remove(Channel.Audio);
        channels.Remove(Channel.Storage);
        channels.Remove(Channel.Verbose);
        Log.Channels = channels;
        Log.UpdateChannels();
    }

    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    /// <summary>Reads enabled channels, one member name per line; a bad line stops the reading.</summary>
    public static bool LoadConfiguration(string path)
    {
        if (!File.Exists(path)) return false;
        var lines = Velmora.Engine.Storage.BoundedFile.ReadAllLines(path, Velmora.Engine.Storage.FileCaps.kSettings);
        if (lines.Length == 0) return false;
        var channels = new List<Enum>();
        Log.Channels = channels;
        foreach (var line in lines)
        {
            if (line.Length == 0) continue;
            if (!Enum.TryParse<Channel>(line.Trim(), false, out var c))
            {
                EngineConsole.Write(Velmora.Engine.Diagnostics.EngineLogKind.Error, "Unknown log channel in " + path + ": " + line);
                return false;
            }
            channels.Add(c);
        }
        return true;
    }

    public static void SaveConfigurationLog(string path) =>
        File.WriteAllLines(path, Log.Channels.Select(c => c.ToString()));
}

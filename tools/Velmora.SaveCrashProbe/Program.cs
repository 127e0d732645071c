// Crash probe for the save file: loads the record from the folder given as the first argument,
// reports what it found, then saves in a loop (one forced save per step, each with a new
// sequence number) until it is killed. The crash test reads its output.
using System.Globalization;
using Velmora.Data.Save;

if (args.Length < 1)
{
    Console.Error.WriteLine("usage: Velmora.SaveCrashProbe <data-folder> [max-saves]");
    return 2;
}

string folder = args[0];
int maxSaves = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : int.MaxValue;
Velmora.Engine.Diagnostics.EngineLog.Writer = _ => { };

var data = new DataManager(new SaveFile(folder), new NoPreferences(), new IdleTicker(), TimeProvider.System);
await data.InitializeAsync();
int loaded = data.LoadInt(DataType.Level);
Console.Out.WriteLine($"loaded {loaded} {data.LoadedFrom} {data.CurrentUserId}");
Console.Out.Flush();

// A large slot makes every write take long enough for kills to land inside it.
string filler = new('x', 256 * 1024);
for (long step = 1, n = loaded + 1; step <= maxSaves; step++, n++)
{
    data.SaveInt(DataType.Level, (int)n);
    data.Save(DataType.DailyTasks, filler + n.ToString(CultureInfo.InvariantCulture));
    await data.ForceSaveAsync();
    Console.Out.WriteLine($"saved {n}");
    Console.Out.Flush();
}
return 0;

internal sealed class NoPreferences : IPreferencesStore
{
    public bool HasKey(string key) => false;
    public string? GetString(string key) => null;
    public void DeleteKey(string key) { }
    public void DeleteAll() { }
}

internal sealed class IdleTicker : ISaveTicker
{
    public float RealtimeSinceStartup => 0f;
    public event Action? POST_TICK { add { } remove { } }
}

using System.Text.RegularExpressions;
using Velmora.Core;

namespace Velmora.Debug.Checks;

/// <summary>
/// The makers' checks of the project's own files: the scene files' sprite references that name no
/// sprite of the content, and source files that reach the tutorial module from outside it or read
/// numbers by the device's locale. Files are read in slices of <see cref="kSlice"/> on pool threads.
/// </summary>
public sealed partial class ResourcesTest
{
    /// <summary>Files per worker.</summary>
    public const int kSlice = 100;

    /// <summary>The line each offending source file gets in the log.</summary>
    public const string kSourceFinding = "Found tutorial or float.parse usage in ";

    // Source files that may reach the tutorial module: its registration in the composition root and
    // the bots that follow lessons, and the hint manager, which keeps quiet while a lesson runs. Each
    // still may not read numbers by the device's locale.
    private static readonly string[] kTutorialUsers = ["Boot/FeatureRegistration.cs", "Debug/Bots/TutorialBot.cs", "Debug/Bots/TutorialLessonPlayer.cs", "Debug/Bots/ShownButtons.cs", "Hints/TutorialHintManager.cs", "Hints/UI/HintTemplates.cs", "Hints/UI/TutorialHintCircleView.cs", "Hints/UI/TutorialHintDialogMediator.cs", "Hints/UI/TutorialHintDialogView.cs"];
    private const string kTutorialFolder = "Velmora/Tutorial/";

    private readonly Func<string, bool> _spriteExists;

    /// <param name="spriteExists">Whether the content holds the sprite at a path ("Sprites/...").</param>
    public ResourcesTest(Func<string, bool> spriteExists) => _spriteExists = spriteExists;

    /// <summary>False when a check starts; true once it found a fault.</summary>
    public bool IsHaveErrors { get; private set; }

    /// <summary>The findings of the last check, in file order.</summary>
    public List<string> Findings { get; } = new();

    /// <summary>
    /// Reads every scene file ("*.json") under <paramref name="folder"/> for its sprite references and
    /// reports each one the content lacks. Returns the slices' tables (sprite path to the last file naming it).
    /// </summary>
    public async Task<List<Dictionary<string, string>>> CheckMissingAssets(string folder)
    {
        Begin();
        var paths = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        var tables = new List<Dictionary<string, string>>();
        var work = new List<Task>();
        for (int start = 0; start < paths.Count; start += kSlice)
        {
            var table = new Dictionary<string, string>(StringComparer.Ordinal);
            tables.Add(table);
            int from = start, to = Math.Min(start + kSlice, paths.Count);
            work.Add(Task.Run(() => ReadData(from, to, paths, table)));
        }
        await Task.WhenAll(work).ConfigureAwait(false);
        foreach (var table in tables)
            foreach (var (sprite, path) in table.OrderBy(p => p.Key, StringComparer.Ordinal))
                if (!_spriteExists(sprite)) Report("Missing sprite " + sprite + " named in " + path);
        return tables;
    }

    /// <summary>Reads every source file ("*.cs") under <paramref name="folder"/> and reports each that breaks a source rule, once.</summary>
    public async Task CheckTutorial(string folder)
    {
        Begin();
        var paths = Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(p => !IsBuildOutput(p)).Order(StringComparer.Ordinal).ToList();
        var sets = new List<HashSet<string>>();
        var work = new List<Task>();
        for (int start = 0; start < paths.Count; start += kSlice)
        {
            var set = new HashSet<string>(StringComparer.Ordinal);
            sets.Add(set);
            int from = start, to = Math.Min(start + kSlice, paths.Count);
            work.Add(Task.Run(() => ReadTutorialData(from, to, paths, set)));
        }
        await Task.WhenAll(work).ConfigureAwait(false);
        foreach (var set in sets)
            foreach (var path in set.Order(StringComparer.Ordinal))
                Report(kSourceFinding + path);
    }

    public const string kSolutionFile = "Velmora.slnx";

    /// <summary>
    /// Both checks over a project checkout: the scenes of <paramref name="contentRoot"/>, and the
    /// sources of the checkout's "src" folder when there is one (an installed game has none).
    /// The game usually runs from its build output's copy of the content, so the checkout is also
    /// looked for above each of <paramref name="searchFrom"/> (the app's folder, the working folder).
    /// Logs one summary line; true when neither check found a fault.
    /// </summary>
    public async Task<bool> CheckProject(string contentRoot, params string[] searchFrom)
    {
        CheckPopups();
        var found = new List<string>();
        await CheckMissingAssets(contentRoot);
        found.AddRange(Findings);
        string? sources = FindSources(contentRoot, searchFrom);
        if (sources != null)
        {
            await CheckTutorial(sources);
            found.AddRange(Findings);
        }
        Findings.Clear();
        Findings.AddRange(found);
        IsHaveErrors = found.Count > 0;
        Log.Info(Channel.Debug, "Resource checks: " + found.Count + " findings" + (sources != null ? " (sources " + sources + ")" : " (no sources beside the content)"));
        return found.Count == 0;
    }

    /// <summary>
    /// The "src" folder beside the content, else that of the nearest folder holding the solution
    /// file above any of <paramref name="searchFrom"/>; null when the game runs outside a checkout.
    /// </summary>
    public static string? FindSources(string contentRoot, IEnumerable<string> searchFrom)
    {
        string beside = Path.GetFullPath(Path.Combine(contentRoot, "..", "src"));
        if (Directory.Exists(beside)) return beside;
        foreach (var start in searchFrom)
        {
            if (string.IsNullOrEmpty(start)) continue;
            for (string? dir = Path.GetFullPath(start); dir != null; dir = Path.GetDirectoryName(dir))
            {
                if (!File.Exists(Path.Combine(dir, kSolutionFile))) continue;
                string sources = Path.Combine(dir, "src");
                if (Directory.Exists(sources)) return sources;
                break;
            }
        }
        return null;
    }

    /// <summary>The slices' count for <paramref name="files"/> files.</summary>
    /// <summary>The popups have no check of their own yet: it only starts the run with no faults found.</summary>
    public void CheckPopups() => IsHaveErrors = false;

    public static int Slices(int files) => (files + kSlice - 1) / kSlice;

    private static void ReadData(int start, int end, List<string> entries, Dictionary<string, string> results)
    {
        for (int i = start; i < end; i++)
            foreach (Match m in SpriteReference().Matches(Velmora.Engine.Storage.BoundedFile.ReadAllText(entries[i], Velmora.Engine.Storage.FileCaps.kContentText)))
                results[m.Groups[1].Value] = entries[i];
    }

    private static void ReadTutorialData(int start, int end, List<string> entries, HashSet<string> results)
    {
        for (int i = start; i < end; i++)
        {
            string path = entries[i].Replace('\\', '/');
            string text = Velmora.Engine.Storage.BoundedFile.ReadAllText(entries[i], Velmora.Engine.Storage.FileCaps.kContentText);
            bool tutorial = !path.Contains(kTutorialFolder, StringComparison.Ordinal)
                && !kTutorialUsers.Any(u => path.EndsWith("/" + u, StringComparison.Ordinal))
                && TutorialReference().IsMatch(text);
            if (tutorial || LocaleParse().IsMatch(text)) results.Add(entries[i]);
        }
    }

    private static bool IsBuildOutput(string path)
    {
        string p = path.Replace('\\', '/');
        return p.Contains("/obj/", StringComparison.Ordinal) || p.Contains("/bin/", StringComparison.Ordinal);
    }

    private void Begin()
    {
        IsHaveErrors = false;
        Findings.Clear();
    }

    private void Report(string line)
    {
        IsHaveErrors = true;
        Findings.Add(line);
        Log.Error(Channel.Debug, line);
    }

    // A scene's sprite reference: "sprite": "@Sprites/...".
    [GeneratedRegex("\"sprite\"\\s*:\\s*\"@([^\"]+)\"")]
    private static partial Regex SpriteReference();

    // An import of the tutorial module or a name inside it.
    [GeneratedRegex(@"\busing\s+Velmora\.Tutorial\b|\bVelmora\.Tutorial\.")]
    private static partial Regex TutorialReference();

    // A number read with only the text (and the result): the device's locale decides the decimal mark.
    [GeneratedRegex(@"\b(?:float|double|decimal|Single|Double|Decimal)\.(?:Parse\(\s*[^,()]+\)|TryParse\(\s*[^,()]+,\s*out\b)")]
    private static partial Regex LocaleParse();
}

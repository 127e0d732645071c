using System.Text;
using System.Text.RegularExpressions;

namespace Velmora.Tests.Architecture;

/// <summary>
/// One C# file of the game read for its dependencies: the namespace it declares, its using
/// directives (plain, static, alias, global) and every name of the game it writes out in full.
/// Comments and string or character literals are blanked first, so prose never counts.
/// </summary>
internal sealed partial class GameSourceFile
{
    private GameSourceFile(string relativePath, string? declaredNamespace, IReadOnlyList<string> usings, IReadOnlyList<string> qualifiedNames,
        IReadOnlyList<string> dottedNames)
    {
        RelativePath = relativePath;
        Namespace = declaredNamespace;
        Usings = usings;
        QualifiedNames = qualifiedNames;
        DottedNames = dottedNames;
    }

    /// <summary>Path under the game project, with forward slashes ("Core/Log.cs").</summary>
    public string RelativePath { get; }

    /// <summary>The first namespace the file declares, or null for a file of global usings only.</summary>
    public string? Namespace { get; }

    /// <summary>The targets of its using directives ("Velmora.Data", "System.Text").</summary>
    public IReadOnlyList<string> Usings { get; }

    /// <summary>Every "Velmora.X..." name in its code outside the namespace declaration, usings included.</summary>
    public IReadOnlyList<string> QualifiedNames { get; }

    /// <summary>
    /// Every pair "A.B" of capitalised names that does not follow a dot, outside the namespace
    /// declaration: among them the names written partly qualified ("Level.Hub.GameManager" inside the
    /// game's namespace reaches Velmora.Level.Hub), which the reader of the layers tells from member
    /// accesses by looking for the folder they would name.
    /// </summary>
    public IReadOnlyList<(string Top, string Next)> DottedPairs =>
        DottedNames.Select(n => n.Split('.')).Select(p => (p[0], p[1])).ToList();

    private IReadOnlyList<string> DottedNames { get; }

    /// <summary>The folder path under the game project as a dotted suffix ("Level.Tools"), empty at the root.</summary>
    public string FolderSuffix => Path.GetDirectoryName(RelativePath)!.Replace('\\', '.').Replace('/', '.');

    public static GameSourceFile Parse(string relativePath, string text)
    {
        string code = BlankCommentsAndLiterals(text);
        var namespaceMatch = NamespaceDeclaration().Match(code);
        var usings = UsingDirective().Matches(code).Select(m => m.Groups["target"].Value).ToList();
        string body = namespaceMatch.Success ? code.Remove(namespaceMatch.Index, namespaceMatch.Length) : code;
        var names = QualifiedGameName().Matches(body).Select(m => m.Value).Distinct(StringComparer.Ordinal).ToList();
        var dotted = DottedPair().Matches(body).Select(m => m.Value).Where(v => !v.StartsWith("Velmora.", StringComparison.Ordinal))
            .Distinct(StringComparer.Ordinal).ToList();
        return new GameSourceFile(relativePath.Replace('\\', '/'), namespaceMatch.Success ? namespaceMatch.Groups["name"].Value : null, usings, names, dotted);
    }

    /// <summary>Every .cs file under <paramref name="projectFolder"/>, build output left out.</summary>
    public static IReadOnlyList<GameSourceFile> ReadAll(string projectFolder) =>
        Directory.EnumerateFiles(projectFolder, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(projectFolder, path).Replace('\\', '/'))
            .Where(rel => !rel.StartsWith("obj/", StringComparison.Ordinal) && !rel.StartsWith("bin/", StringComparison.Ordinal))
            .OrderBy(rel => rel, StringComparer.Ordinal)
            .Select(rel => Parse(rel, File.ReadAllText(Path.Combine(projectFolder, rel))))
            .ToList();

    /// <summary>Replaces comments and literals by spaces, keeping line breaks so positions stay put.</summary>
    internal static string BlankCommentsAndLiterals(string text)
    {
        var sb = new StringBuilder(text.Length);
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '/' && At(text, i + 1, '/'))
            {
                int end = text.IndexOf('\n', i);
                i = Blank(sb, text, i, end < 0 ? text.Length : end);
            }
            else if (c == '/' && At(text, i + 1, '*'))
            {
                int end = text.IndexOf("*/", i + 2, StringComparison.Ordinal);
                i = Blank(sb, text, i, end < 0 ? text.Length : end + 2);
            }
            else if (c == '\'')
            {
                i = Blank(sb, text, i, EndOfQuoted(text, i + 1, '\'', verbatim: false));
            }
            else if (c == '"' || ((c == '@' || c == '$') && StartsString(text, i)))
            {
                i = Blank(sb, text, i, EndOfString(text, i));
            }
            else
            {
                sb.Append(c);
                i++;
            }
        }
        return sb.ToString();
    }

    private static bool StartsString(string text, int i)
    {
        while (i < text.Length && (text[i] == '@' || text[i] == '$')) i++;
        return At(text, i, '"');
    }

    private static int EndOfString(string text, int start)
    {
        int i = start;
        bool verbatim = false;
        while (text[i] != '"')
        {
            verbatim |= text[i] == '@';
            i++;
        }
        int quotes = 0;
        while (At(text, i + quotes, '"')) quotes++;
        if (quotes >= 3)
        {
            // A raw literal ends at the first run of as many quotes as it opened with.
            string fence = new('"', quotes);
            int end = text.IndexOf(fence, i + quotes, StringComparison.Ordinal);
            return end < 0 ? text.Length : end + quotes;
        }
        if (quotes == 2 && !verbatim) return i + 2;
        return EndOfQuoted(text, i + 1, '"', verbatim);
    }

    private static int EndOfQuoted(string text, int i, char quote, bool verbatim)
    {
        while (i < text.Length)
        {
            if (!verbatim && text[i] == '\\') { i += 2; continue; }
            if (text[i] == quote)
            {
                if (verbatim && At(text, i + 1, quote)) { i += 2; continue; }
                return i + 1;
            }
            if (!verbatim && text[i] == '\n') return i;
            i++;
        }
        return text.Length;
    }

    private static int Blank(StringBuilder sb, string text, int from, int to)
    {
        for (int k = from; k < to; k++) sb.Append(text[k] == '\n' ? '\n' : ' ');
        return to;
    }

    private static bool At(string text, int i, char c) => i < text.Length && text[i] == c;

    [GeneratedRegex(@"^\s*namespace\s+(?<name>[\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?(?<target>(?:global::)?[\w.]+)(?:<[^;]*>)?\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingDirective();

    [GeneratedRegex(@"(?<![\w.])(?:global::)?Velmora(?:\.\w+)+")]
    private static partial Regex QualifiedGameName();

    [GeneratedRegex(@"(?<![\w.:])[A-Z]\w*\.[A-Z]\w*")]
    private static partial Regex DottedPair();
}

namespace Velmora.Engine.Templates;

/// <summary>A template or scene file that cannot be read: names the file, the place in it and the object.</summary>
public sealed class TemplateFormatException : Exception
{
    public TemplateFormatException(string file, string location, string objectPath, string problem, Exception? inner = null)
        : base(Describe(file, location, objectPath, problem), inner)
    {
        File = file;
        Location = location;
        ObjectPath = objectPath;
        Problem = problem;
    }

    public string File { get; }

    /// <summary>Where in the file, as a JSON path ("objects[0].children[2].components[1].sprite").</summary>
    public string Location { get; }

    /// <summary>The object the problem belongs to ("Kitchen/Grill/Pan1"), or empty.</summary>
    public string ObjectPath { get; }

    public string Problem { get; }

    private static string Describe(string file, string location, string objectPath, string problem)
    {
        var where = objectPath.Length > 0 ? $"{location}, object '{objectPath}'" : location;
        return where.Length > 0 ? $"{file}: {problem} (at {where})" : $"{file}: {problem}";
    }
}

/*
 * Generates all content in memory first, then writes the files that differ from those on disk.
 */
using Velmora.ContentBuilder;

// Writes the generated content into the repository. Usage: Velmora.ContentBuilder [repository root]
var root = args.Length > 0 ? args[0] : ContentGenerator.FindRoot(Directory.GetCurrentDirectory());
var files = ContentGenerator.Generate(root);
var changed = 0;
foreach (var (relative, text) in files)
{
    var path = Path.Combine(root, relative);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    var bytes = new System.Text.UTF8Encoding(false).GetBytes(text);
    // Bytes are compared, so identical files keep their timestamps; a byte order mark or other
    // line endings count as a change.
    if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) continue;
    File.WriteAllBytes(path, bytes);
    changed++;
}
Console.WriteLine($"content builder: {files.Count} files, {changed} written");
return 0;

using Velmora.Engine.Storage;

namespace Velmora.Data.Save;

/// <summary>Deletes files under the game's data folder without ever leaving it, and keeps the running game's lock on it.</summary>
public static class SaveFolderCleaner
{
    public static int DeleteFilesInside(string folder)
    {
        string root = Path.GetFullPath(folder);
        if (!Directory.Exists(root)) return 0;
        // Refuse folders that are clearly not the game's own: a drive or file-system root, or the home folder.
        string home = Path.GetFullPath(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        if (Path.GetPathRoot(root) == root || string.Equals(root.TrimEnd(Path.DirectorySeparatorChar), home.TrimEnd(Path.DirectorySeparatorChar), StringComparison.Ordinal))
            throw new InvalidOperationException("Refusing to clear a folder that is not the game's own data folder: " + root);

        string prefix = root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        int deleted = 0;
        var pending = new Stack<DirectoryInfo>();
        pending.Push(new DirectoryInfo(root));
        while (pending.Count > 0)
        {
            DirectoryInfo dir = pending.Pop();
            foreach (FileSystemInfo entry in dir.EnumerateFileSystemInfos())
            {
                if (!Path.GetFullPath(entry.FullName).StartsWith(prefix, StringComparison.Ordinal)) continue;
                // Deleting the held lock file would let a second game lock a new one beside this running game.
                if (dir.FullName.TrimEnd(Path.DirectorySeparatorChar) == root.TrimEnd(Path.DirectorySeparatorChar) && entry.Name == DataFolderLock.kFileName) continue;
                // A link is removed itself; what it points to is never entered.
                if (entry.LinkTarget != null || entry is FileInfo)
                {
                    entry.Delete();
                    deleted++;
                }
                else if (entry is DirectoryInfo sub)
                {
                    pending.Push(sub);
                }
            }
        }
        return deleted;
    }
}

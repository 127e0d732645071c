namespace Velmora.Engine.Storage;

/// <summary>The desktop families whose per-user data folder conventions differ.</summary>
public enum DataFolderPlatform
{
    Linux,
    Windows,
    MacOS,
}

using Velmora.Engine.Platform;

namespace Velmora.Boot;

/// <summary>
/// Tells the player in the window that the game could not start, instead of leaving them on a loading
/// screen that never ends. The platform dialog is written in English and drawn in the player's language.
/// </summary>
public static class StartupStallNotice
{
    public const string kTitle = "The game could not start";
    public const string kText = "Something kept the game from starting. Close it and start it again.";
    public const string kButton = "OK";

    public static void Show(LocalPlatform platform) => platform.Dialogs.Show(kTitle, kText, [kButton], _ => { });
}

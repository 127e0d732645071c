using Velmora.Engine;
using Velmora.Engine.Resources;
using Velmora.Engine.Text;

namespace Velmora.UI.Kit;

/// <summary>
/// The two faces of the interface: the rounded bold display face shipped in the content (titles, buttons,
/// numbers) and the engine's default text face for body text.
/// </summary>
public static class KitFonts
{
    /// <summary>Resource path of the display face (Fredoka Bold, SIL Open Font License; the licence sits beside it).</summary>
    public const string kDisplayPath = "Fonts/Fredoka-Bold";

    /// <summary>The display face of this runtime; the body face when the content lacks the file.</summary>
    public static Font Display(EngineRuntime runtime) =>
        runtime.Resources.TryResolveFile(kDisplayPath, ResourceKind.Any, out var file) ? runtime.Fonts.Load(file) : runtime.Fonts.Default;

    public static Font Body(EngineRuntime runtime) => runtime.Fonts.Default;
}

using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;

namespace Velmora.ContactSheet;

/// <summary>
/// Opens every screen on the headless host and reports those that cannot be opened or draw nothing
/// visible; no window or GPU is involved.
/// </summary>
public static class HeadlessPass
{
    public const int kSettleFrames = 4;

    /// <summary>One line per failing screen; empty when every screen opened and drew.</summary>
    public static List<string> Run(string content, string dataFolder, IReadOnlyCollection<string>? only = null, string language = SheetRuntime.kDefaultLanguage)
    {
        var problems = new List<string>();
        Visit(content, dataFolder, language, only, (screen, frame, stage) =>
        {
            if (VisibleItems(frame, stage) == 0) problems.Add($"{screen.Name}: renders blank");
        }, (screen, e) => problems.Add($"{screen.Name}: cannot be opened ({e.GetType().Name}: {e.Message})"));
        return problems;
    }

    /// <summary>
    /// Opens each screen in turn, lets it settle and hands its last drawn frame to <paramref name="look"/>
    /// before the screen is taken down; a screen that throws goes to <paramref name="failed"/>.
    /// </summary>
    public static void Visit(string content, string dataFolder, string language, IReadOnlyCollection<string>? only,
        Action<SheetScreen, DrawFrame?, SheetStage> look, Action<SheetScreen, Exception> failed)
    {
        var host = new HeadlessHost();
        SheetRuntime.Prepare(host.Runtime, content, dataFolder, language);
        foreach (var screen in SheetScreens.All(host.Runtime))
        {
            if (only is { Count: > 0 } && !only.Contains(screen.Name)) continue;
            var stage = new SheetStage(host.Runtime, screen.Name);
            try
            {
                screen.Build(stage);
                host.Step(kSettleFrames);
                look(screen, host.Recorder!.LastFrame, stage);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                failed(screen, e);
            }
            finally
            {
                stage.Dispose();
            }
        }
    }

    /// <summary>Items of the stage's scenes that cover some of the screen with some colour.</summary>
    public static int VisibleItems(DrawFrame? frame, SheetStage stage) =>
        frame?.Items.Count(i => stage.Owns(i.Source.Scene) && i.Color.A > 0.01f && i.ScreenRect.Width > 1 && i.ScreenRect.Height > 1) ?? 0;

    /// <summary>The whole texts of the labels the stage's scenes drew (rich-text tags removed, lines joined), each once.</summary>
    public static IReadOnlyList<string> DrawnTexts(DrawFrame? frame, SheetStage stage) =>
        frame?.Items.Where(i => i.Kind == DrawKind.Text && stage.Owns(i.Source.Scene) && i.Color.A > 0.01f && i.Component is Velmora.Engine.UI.Text)
            .Select(i => PlainText(((Velmora.Engine.UI.Text)i.Component).Value)).Where(t => t.Length > 0).Distinct().ToList() ?? [];

    /// <summary>A label's text without rich-text tags, its lines joined by a blank.</summary>
    public static string PlainText(string value) =>
        System.Text.RegularExpressions.Regex.Replace(System.Text.RegularExpressions.Regex.Replace(value, "<[^>]*>", ""), @"\s*\n\s*", " ").Trim();
}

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
    public static List<string> Run(string content, string dataFolder, IReadOnlyCollection<string>? only = null)
    {
        var host = new HeadlessHost();
        SheetRuntime.Prepare(host.Runtime, content, dataFolder);
        var problems = new List<string>();
        foreach (var screen in SheetScreens.All(host.Runtime))
        {
            if (only is { Count: > 0 } && !only.Contains(screen.Name)) continue;
            var stage = new SheetStage(host.Runtime, screen.Name);
            try
            {
                screen.Build(stage);
                host.Step(kSettleFrames);
                int drawn = VisibleItems(host.Recorder!.LastFrame, stage);
                if (drawn == 0) problems.Add($"{screen.Name}: renders blank");
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                problems.Add($"{screen.Name}: cannot be opened ({e.GetType().Name}: {e.Message})");
            }
            finally
            {
                stage.Dispose();
            }
        }
        return problems;
    }

    /// <summary>Items of the stage's scenes that cover some of the screen with some colour.</summary>
    public static int VisibleItems(DrawFrame? frame, SheetStage stage) =>
        frame?.Items.Count(i => stage.Owns(i.Source.Scene) && i.Color.A > 0.01f && i.ScreenRect.Width > 1 && i.ScreenRect.Height > 1) ?? 0;
}

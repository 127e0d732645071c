/*
 * Loads the content preview scene and checks what reaches the renderer. One test runs headless
 * with a recording renderer, stepping frames until the icons have sprites, then compares the drawn
 * texts with the language tables held by the scene's ContentFramePump. The other opens a real
 * window and saves a screenshot, but only on request.
 */
using Velmora.Content.Preview;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;

namespace Velmora.Tests.Content.Preview;

public class ContentPreviewSceneTests
{
    /// <summary>
    /// Names the environment variable that holds the target file path; unset or empty turns the
    /// window test off.
    /// </summary>
    public const string kScreenshotVariable = "VELMORA_CONTENT_SCREENSHOT";

    [Fact]
    public void The_preview_shows_the_sprites_and_the_same_texts_in_two_languages()
    {
        // A fresh folder for each run keeps saved data from other runs out of the result.
        var data = Path.Combine(Path.GetTempPath(), "velmora-tests", Guid.NewGuid().ToString("N"));
        var host = new HeadlessHost(new HostOptions { Headless = true, DataDir = data });
        host.Runtime.UseDataFolder(data);
        var renderer = new RecordingRenderer();
        host.Renderer = renderer;
        ContentPreviewScene.Register(host.Runtime);
        var scene = host.Runtime.Scenes.Load(ContentPreviewScene.kName);
        var pump = scene.Find("Preview")!.GetComponent<ContentFramePump>()!;

        // Each row shows two icons.
        int icons = ContentPreviewScene.Rows.Length * 2;
        // Sprites decode on workers, which need a moment of real time between the host's frames.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // Each poll steps one frame and then inspects it. Only icons that already have a
            // sprite count, and after 20 seconds the wait fails.
            host.Step();
            return renderer.LastFrame?.Items.Count(i => i.Component is Image { Sprite: not null } img && img.SceneObject.Name.StartsWith("Icon")) == icons;
        }, TimeSpan.FromSeconds(20)));

        var texts = renderer.VisibleTexts.ToList();
        var (english, spanish) = (pump.Languages[0], pump.Languages[1]);
        Assert.Contains("English", texts);
        Assert.Contains("Spanish", texts);
        foreach (var (_, key) in ContentPreviewScene.Rows)
        {
            Assert.Contains(english.Get(key), texts);
            Assert.Contains(spanish.Get(key), texts);
            // Equal texts would let one language's label satisfy both checks above, so each key
            // must differ between the two.
            Assert.True(english.Get(key) != spanish.Get(key), key + ": " + english.Get(key) + " | " + spanish.Get(key));
        }
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
    }

    /// <summary>With a display and a target path set, draws the preview in a real window and saves it.</summary>
    [Fact]
    public void The_preview_draws_in_a_window_when_a_screenshot_is_asked_for()
    {
        var path = Environment.GetEnvironmentVariable(kScreenshotVariable);
        // Returning early makes the test pass without drawing, as on a build machine with no
        // display.
        if (string.IsNullOrEmpty(path) || DisplayCheck.WhyNoDisplay() != null) return;
        using var host = new RaylibHost(new HostOptions { Frames = 90, ScreenshotPath = path });
        RaylibRenderer? renderer = null;
        // The renderer is created only once the window is open, because Raylib needs its graphics
        // context before it can load anything to draw.
        host.WindowOpened += () => host.Renderer = renderer = new RaylibRenderer();
        ContentPreviewScene.Register(host.Runtime);
        host.Runtime.Scenes.Load(ContentPreviewScene.kName);
        host.Run();
        // Stays null if the window never opened.
        renderer?.Dispose();
        Assert.True(File.Exists(path));
    }
}

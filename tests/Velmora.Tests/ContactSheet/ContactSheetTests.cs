/*
 * Runs the contact sheet on the headless host: one full pass over its screens, a check of the
 * screen list against the registered templates, and checks of the two ways a blank result is
 * recognised, by counting visible draw items and by counting colours in a picture.
 */
using Velmora.ContactSheet;
using Velmora.Engine.Hosting;
using Velmora.Engine.Resources;

namespace Velmora.Tests.ContactSheet;

public sealed class ContactSheetTests
{
    private static readonly string kContent = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void Every_listed_screen_opens_on_the_headless_host_and_draws_something()
    {
        var problems = HeadlessPass.Run(kContent, Path.Combine(Path.GetTempPath(), "velmora-sheet-test-" + Guid.NewGuid().ToString("N")));

        Assert.Empty(problems);
    }

    [Fact]
    public void The_sheet_lists_the_fixed_screens_and_every_template_of_the_window_hud_and_hint_folders()
    {
        var host = new HeadlessHost();
        SheetRuntime.Prepare(host.Runtime, kContent, Path.GetTempPath());
        var names = SheetScreens.All(host.Runtime).Select(s => s.Name).ToList();

        // The first set is the superset, so further screens may be listed but none of these may be
        // missing.
        Assert.Subset(names.ToHashSet(), new HashSet<string> { "kit", "loading-000", "loading-028", "loading-100", "consent", "purchase", "ad", "toast" });
        foreach (var folder in SheetScreens.kTemplateFolders)
            Assert.All(host.Runtime.Templates.List(folder), path => Assert.Contains("template-" + path.Replace('/', '-'), names));
        // Names must be unique because a screen is looked up by its name.
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void A_screen_that_draws_nothing_is_reported_blank()
    {
        var host = new HeadlessHost();
        SheetRuntime.Prepare(host.Runtime, kContent, Path.GetTempPath());
        using var empty = new SheetStage(host.Runtime, "empty");
        using var kit = new SheetStage(host.Runtime, "kit");
        KitGallery.Build(kit);
        // Both stages share one host, so a single recorded frame serves both counts, and each
        // count must cover its own stage only.
        host.Step(HeadlessPass.kSettleFrames);

        Assert.Equal(0, HeadlessPass.VisibleItems(host.Recorder!.LastFrame, empty));
        Assert.True(HeadlessPass.VisibleItems(host.Recorder.LastFrame, kit) > 20);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(40, false)]
    public void A_picture_of_fewer_than_four_colours_counts_as_blank(int colours, bool blank)
    {
        var pixels = new byte[64 * 64 * 4];
        // Only red varies: 3 colours give 0, 5 and 10, while 40 give 0 to 195 without byte
        // overflow.
        for (int i = 0; i < pixels.Length; i += 4) { pixels[i] = (byte)(i / 4 % colours * 5); pixels[i + 3] = 255; }

        Assert.Equal(blank, SheetImages.IsBlank(new Texture("shot", 64, 64, pixels)));
    }
}

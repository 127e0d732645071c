/*
 * Damages the save and its backup before the start and checks that the player learns of the loss.
 * With a platform the notice is a dialog, which is followed from the overlay request through the
 * drawn text to the button that closes it. Without one the same message has to appear in the log.
 */
using Velmora.Boot;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Boot;

public class SaveLossNoticeTests
{
    /// <summary>
    /// Both copies have to be unreadable, since an intact backup would leave a record to read. One
    /// is JSON cut off inside a string, the other is no JSON at all. The folder is created first
    /// because WriteAllText does not create it.
    /// </summary>
    private static void DamageBothCopies(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, SaveFile.kFileName), "{\"Id\":\"cut");
        File.WriteAllText(Path.Combine(folder, SaveFile.kFileName + ".bak"), "garbage");
    }

    [Fact]
    public void A_window_run_tells_the_player_in_the_window_that_the_progress_was_lost_and_where_the_copies_are()
    {
        using var harness = new AppHarness();
        DamageBothCopies(harness.DataFolder);
        using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        harness.Boot(platform: platform);

        // A window run asks for consent before it reads the save.
        Assert.True(harness.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600));
        Assert.True(platform.Context.Overlays.Press(Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept));
        // The dialog can appear only after consent is accepted, because the save is read after
        // that answer.
        Assert.True(harness.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Dialog) != null, 600));

        var dialog = platform.Context.Overlays.Find(OverlayKind.Dialog)!;
        Assert.Equal(SaveLossNotice.kTitle, dialog.Title);
        Assert.Contains("The saved progress could not be read", dialog.Text);
        Assert.Contains(harness.DataFolder, dialog.Text);
        // The damaged files are kept under names ending in .broken. The dialog lists both names,
        // and the checks below confirm that these files exist in the folder it mentions.
        Assert.Contains("DataManager_User.broken, DataManager_User.bak.broken", dialog.Text);
        Assert.Equal([SaveLossNotice.kButton], dialog.Buttons);
        Assert.True(File.Exists(Path.Combine(harness.DataFolder, "DataManager_User.broken")));
        Assert.True(File.Exists(Path.Combine(harness.DataFolder, "DataManager_User.bak.broken")));

        // The overlay view draws it, and its button closes it.
        harness.Step(2);
        // The scene path is built from the dialog's id, so the text compared belongs to this very
        // request.
        var drawn = harness.Entry!.SceneObject.Find($"PlatformOverlayCanvas/Dialog{dialog.Id}/Panel/Text")!.GetComponent<Velmora.Engine.UI.Text>()!;
        Assert.Equal(dialog.Text, drawn.Value);
        var ok = harness.Entry.SceneObject.Find($"PlatformOverlayCanvas/Dialog{dialog.Id}/Panel/Button_{SaveLossNotice.kButton}");
        ok!.GetComponent<Velmora.Engine.UI.Button>()!.Press();
        // Pressing the drawn button must answer the request itself, after which the overlays no
        // longer find a dialog.
        Assert.True(dialog.IsAnswered);
        Assert.Null(platform.Context.Overlays.Find(OverlayKind.Dialog));
    }

    [Fact]
    public void A_headless_run_logs_the_notice()
    {
        using var harness = new AppHarness();
        DamageBothCopies(harness.DataFolder);
        // No platform is passed here, so there is no consent form to answer and the start runs
        // straight to the first screen.
        harness.Boot();

        Assert.True(harness.StepUntilFirstScreen());

        Assert.Contains(harness.Lines, l => l.Contains("The saved progress could not be read", StringComparison.Ordinal)
            && l.Contains(harness.DataFolder, StringComparison.Ordinal));
    }
}

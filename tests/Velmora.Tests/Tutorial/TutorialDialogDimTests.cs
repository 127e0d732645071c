/*
 * Boots a new player into the first level, waits for the welcome dialog and checks the dimming
 * cover behind it at several moments without tapping. Each round looks at the cover twice: as
 * scene objects (alpha, holes, sibling order) and as entries of the draw list built from the same
 * runtime.
 */
using Velmora.Engine.Rendering;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tutorial;
using Velmora.Tutorial.UI;

namespace Velmora.Tests.Tutorial;

/// <summary>The cover behind the first dialog of a new player's first level.</summary>
[Collection(RealWindowShots.kName)]
public sealed class TutorialDialogDimTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void The_welcome_dialog_sits_on_a_cover_of_120_in_255_while_it_waits_for_a_tap()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilState<GamePlayState>());
        var road = new TutorialRoad(_h);
        Assert.True(road.WaitForDialog(t => t.StartsWith("Welcome")));
        // The steps add up, so the checks fall 2, 62 and 362 frames after the dialog is found; a
        // cover that fades, or goes away while waiting, fails a later round.
        foreach (int frames in new[] { 2, 60, 300 })
        {
            _h.Step(frames);
            var mask = road.Step?.Mask;
            Assert.NotNull(mask);
            Assert.False(mask!.SceneObject.IsDestroyed);
            Assert.True(mask.SceneObject.ActiveInHierarchy, "the cover is not shown");
            Assert.Equal(120f / 255f, mask.Alpha, 3);
            Assert.Empty(mask.Holes);
            // Drawn under the dialog, in the same layer.
            var dialog = road.Manager.Dialog!.DialogView!.SceneObject;
            Assert.Same(mask.SceneObject.Parent, dialog.Parent);
            Assert.True(mask.SceneObject.SiblingIndex < dialog.SiblingIndex);
            // What the frame draws: the cover between the level and the dialog, at 120 of 255.
            var items = new DrawListBuilder().Build(_h.Host.Runtime).Items.ToList();
            int cover = items.FindIndex(i => i.Kind == DrawKind.Dim);
            int box = items.FindIndex(i => ReferenceEquals(i.Source, dialog));
            Assert.True(cover >= 0, "the cover is not in the frame");
            Assert.Equal(120, items[cover].Color.A8);
            // FindIndex gives -1 for a missing entry. With cover at 0 or more, a dialog absent
            // from the frame fails here too.
            Assert.True(cover < box, "the cover is drawn over the dialog");
            Assert.Contains(items.Take(cover), i => i.Kind == DrawKind.Sprite);
        }
        RealWindowShots.Save(_h, "first-dialog-dim", 3);
    }
}

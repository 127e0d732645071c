/*
 * Builds contact-sheet screens that show booster popups in chosen states, without running the game
 * logic that would normally fill them. All lazily yields one screen per popup, and Sample wraps a
 * template path and a fill callback into a SheetScreen. The callback runs only when the sheet
 * draws that screen: it finds the popup's view on the instantiated root and writes sample texts
 * and models into it. The level popups go through Slot and Fill, while the others call their
 * view's own methods.
 */
using System.Globalization;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Popups;
using Velmora.Popups.Boosters;

namespace Velmora.ContactSheet;

/// <summary>
/// The popups with booster widgets, their slots and cards filled with one of each state: held and
/// picked, recommended, none held, a time-limited booster's time left, locked; the pack's cards open
/// and locked; the timed boosters' seconds; one item of the flash offer told apart.
/// </summary>
public static class BoosterSlotSamples
{
    /// <summary>
    /// A fixed clock, so the time left on a limited booster comes out the same on every run. Slot
    /// hands it to the models as Now and ExpiryIn counts from it, so both must keep using the same
    /// value.
    /// </summary>
    private static readonly DateTime kNow = new(2026, 3, 10, 12, 0, 0);

    public static IEnumerable<SheetScreen> All()
    {
        yield return Sample("Popups/LevelStart", (s, root) =>
        {
            // The view must sit on the template's root object; the null-forgiving marks only quiet
            // the compiler.
            var view = root.GetComponent<LevelStartPopupView>()!;
            view.TitleText!.Value = string.Format(CultureInfo.InvariantCulture, SheetScreens.Localized(s.Runtime, "current_level"), 14);
            view.GoalText!.Value = string.Format(CultureInfo.InvariantCulture, SheetScreens.Localized(s.Runtime, "goal_coins"), 120);
            // Models meet slots by position, so the order here is the order on screen. For the
            // limited booster, count carries an encoded end time instead of a quantity.
            Fill(s, view.Boosters, new[]
            {
                Slot(BoosterType.BurnProofer, count: 3, selected: true, recommended: true),
                Slot(BoosterType.DoubleCoins, count: 0),
                Slot(BoosterType.LimitedEasyCombo, count: ExpiryIn(90), selected: true),
                Slot(BoosterType.InstantCook, count: 2, recommended: true),
                Slot(BoosterType.HelpingHand, count: 1, open: false),
            });
        });
        yield return Sample("Popups/LevelFailed", (s, root) =>
        {
            var view = root.GetComponent<LevelFailedPopupView>()!;
            view.TitleText!.Value = SheetScreens.Localized(s.Runtime, "level_failed_title");
            view.GoalText!.Value = string.Format(CultureInfo.InvariantCulture, BaseLevelFailedPopupMediator.kGoalFormat, 18, BaseLevelFailedPopupMediator.kGoalColor, 25);
            Fill(s, view.Boosters, new[]
            {
                Slot(BoosterType.BurnProofer, count: 1, selected: true),
                Slot(BoosterType.DoubleCoins, count: 0),
                Slot(BoosterType.InstantCook, count: 0, open: false),
            });
        });
        yield return Sample("Popups/BoosterPack", (s, root) =>
        {
            var view = root.GetComponent<BoosterPackPopupView>()!;
            view.TitleText!.Value = SheetScreens.Localized(s.Runtime, "booster_pack_title");
            // The third card leaves IsLevelOpen unset, which makes it the locked sample, and so it
            // alone brings an UnlockedAtLevel text.
            var cards = new[]
            {
                new BoosterModel { Type = EntityType.BurnProofer, Price = 15, Count = 1, IsLevelOpen = true, LevelOpen = 6, LocalizationName = SheetScreens.Localized(s.Runtime, "BurnProofer_name"), SpritePath = "Sprites/Icons/BurnProofer" },
                new BoosterModel { Type = EntityType.DoubleCoins, Price = 20, Count = 1, IsLevelOpen = true, LevelOpen = 10, LocalizationName = SheetScreens.Localized(s.Runtime, "DoubleCoins_name"), SpritePath = "Sprites/Icons/DoubleCoins" },
                new BoosterModel { Type = EntityType.InstantCook, Price = 20, Count = 1, LevelOpen = 13, UnlockedAtLevel = string.Format(CultureInfo.InvariantCulture, SheetScreens.Localized(s.Runtime, "unlocked_at_level"), 13), LocalizationName = SheetScreens.Localized(s.Runtime, "InstantCook_name"), SpritePath = "Sprites/Icons/InstantCook" },
            };
            // Runs parallel to cards: a card added above needs its description at the same index
            // here.
            string[] texts = { SheetScreens.Localized(s.Runtime, "BurnProofer_description"), SheetScreens.Localized(s.Runtime, "DoubleCoins_description"), SheetScreens.Localized(s.Runtime, "InstantCook_description") };
            for (int i = 0; i < cards.Length && i < view.Cards.Length; i++)
            {
                view.SetItem(i, cards[i], texts[i]);
                // Done after SetItem, so that no tween on the card's transform keeps running and
                // the card is drawn at full opacity in a still picture.
                s.Runtime.Tweens.Kill(view.Cards[i].Transform);
                if (view.Cards[i].GetComponent<CanvasGroup>() is { } group) group.Alpha = 1f;
            }
        });
        yield return Sample("Popups/FlashDealIcon", (s, root) =>
        {
            var view = root.GetComponent<FlashDealIconPopupView>()!;
            // A sprite that can't be loaded becomes null, and Draw is still called with it.
            var icon = s.Runtime.Resources.TryLoadSprite("Sprites/Icons/BurnProofer", out var sprite) ? sprite : null;
            view.Draw(icon, SheetScreens.Localized(s.Runtime, "BurnProofer_name"), SheetScreens.Localized(s.Runtime, "BurnProofer_description"));
        });
        yield return Sample("Popups/TemporaryBoosterShowUp", (s, root) =>
        {
            var view = root.GetComponent<TemporaryBoosterShowUpPopupView>()!;
            var items = new[] { (BoosterType.TemporaryBurnProofer, 60f), (BoosterType.TemporaryEasyCombo, 90f), (BoosterType.TemporaryInstantCook, 45f) }
                .Select(b => (view.Icon(b.Item1), new SelectTemporaryBoosterModel { Duration = b.Item2 })).ToList();
            view.Show(items);
            foreach (var icon in view.Icons)
            {
                // Has to follow Show: stopping the tweens first keeps them from overwriting the
                // full scale set next.
                s.Runtime.Tweens.Kill(icon.Transform);
                icon.Transform.LocalScale = System.Numerics.Vector3.One;
            }
        });
    }

    /// <summary>
    /// Ownership is derived from count, so zero gives the empty state and an encoded end time
    /// counts as held. LocalizationRecommended starts as a key, which Fill swaps for the text.
    /// </summary>
    private static SelectBoosterModel Slot(BoosterType type, int count, bool selected = false, bool recommended = false, bool open = true) => new()
    {
        BoosterType = type,
        CountBoosters = count,
        IsHaveBooster = count > 0,
        IsSelected = selected,
        IsRecommended = recommended,
        IsLevelOpen = open,
        Now = kNow,
        LocalizationRecommended = "recommended",
    };

    // The badge text is written as the booster manager writes it, in the sheet's language.
    private static void Fill(SheetStage stage, IReadOnlyList<SelectBoosterView> slots, IReadOnlyList<SelectBoosterModel> models)
    {
        // Stops at the shorter list, so surplus slots keep the template's look and surplus models
        // are ignored.
        for (int i = 0; i < slots.Count && i < models.Count; i++)
        {
            // Translate before assigning Model, so the slot receives finished text. This
            // overwrites the key in place, which works because the callbacks build new models on
            // every run.
            models[i].LocalizationRecommended = SheetScreens.Localized(stage.Runtime, models[i].LocalizationRecommended);
            slots[i].Model = models[i];
        }
    }

    /// <summary>
    /// Encodes the end time as year, month and whole seconds since that month began. For 90 seconds
    /// the end is 12:01:30 on 10 March: 9 days (777600) + 12 hours (43200) + 90 = 820890. The month
    /// start is taken from the end, not from kNow, so a span crossing into the next month still
    /// encodes correctly.
    /// </summary>
    private static int ExpiryIn(double seconds)
    {
        var end = kNow.AddSeconds(seconds);
        return TimeEncodingHelper.EncodeTimeWithYear(end.Year, end.Month, (int)(end - new DateTime(end.Year, end.Month, 1)).TotalSeconds);
    }

    /// <summary>
    /// Slashes in the path become dashes, so "Popups/LevelStart" is named
    /// "template-Popups-LevelStart". The canvas must exist before the template is instantiated
    /// under it, and fill comes last because it needs the finished root.
    /// </summary>
    private static SheetScreen Sample(string path, Action<SheetStage, SceneObject> fill) =>
        new("template-" + path.Replace('/', '-'), stage =>
        {
            stage.Backdrop();
            var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
            var root = stage.Runtime.Templates.Instantiate(path, canvas);
            fill(stage, root);
        });
}

/*
 * Fills one stage with a sample of the interface kit, so that a change to a block's look can be
 * judged in a single picture. The build runs straight through from top to bottom: currency pills
 * and the back button go on the canvas, then a window is opened and the remaining blocks are hung
 * inside its content area. Positions are fractions of the parent, set through one shared helper.
 * Click handlers are empty because the blocks are there to be seen, and the amounts are fixed so
 * that the picture stays the same between runs.
 */
using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.ContactSheet;

/// <summary>The kit on one screen, every block in use as a window would use it, over the first restaurant's room.</summary>
public static class KitGallery
{
    /// <summary>
    /// Parents have to exist before their children: the canvas comes first, then the window, then
    /// the blocks in the window's body. An exception thrown here ends the build, and the blocks
    /// after it are not added.
    /// </summary>
    public static void Build(SheetStage stage)
    {
        stage.Backdrop();
        var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
        var assets = UiKit.Assets(canvas);
        var kinds = new[] { CurrencyKind.Coins, CurrencyKind.Gems, CurrencyKind.Lives, CurrencyKind.Stars };
        long[] amounts = [12500, 340, 5, 87];
        // The kinds and amounts arrays are read by the same index and must stay equally long.
        // Coins and gems receive a click handler while lives and stars receive null, so both forms
        // of the pill appear. Centres run 0.14, 0.385, 0.63 and 0.875 across the canvas.
        for (int i = 0; i < kinds.Length; i++)
        {
            var pill = UiKit.Pill(canvas, kinds[i], amounts[i], i < 2 ? () => { } : null);
            Place(pill.SceneObject, new Vector2(0.14f + i * 0.245f, 0.955f), new Vector2(226, 90));
        }
        Place(UiKit.BackButton(canvas, () => { }).SceneObject, new Vector2(0.08f, 0.89f));

        var frame = UiKit.Window(canvas, SheetScreens.Localized(stage.Runtime, "kitchen_title"), new Vector2(1010, 1560), onClose: () => { });
        Place(frame.SceneObject, new Vector2(0.5f, 0.44f));
        // Blocks placed from here on take their fractions from this content area, not from the
        // canvas, so moving or resizing the window carries them along.
        var body = frame.Content!.SceneObject;

        var play = UiKit.Button(body, "Play", SheetScreens.Localized(stage.Runtime, "button_play"), ButtonColor.Green, () => { });
        Place(play.SceneObject, new Vector2(0.27f, 0.94f));
        var badge = UiKit.Badge(play.SceneObject, 3);
        // The badge keeps the anchors it was created with and is only shifted from them by 14
        // units on each axis; Place would move the anchors instead.
        badge.SceneObject.UseTransform<RectTransform>().AnchoredPosition = new Vector2(-14, -14);
        Place(UiKit.Button(body, "Next", SheetScreens.Localized(stage.Runtime, "button_continue"), ButtonColor.Blue, () => { }).SceneObject, new Vector2(0.73f, 0.94f));
        Place(UiKit.Button(body, "Buy", "200", ButtonColor.Orange, () => { }, icon: KitSprites.Currency(CurrencyKind.Gems)).SceneObject, new Vector2(0.27f, 0.82f));
        var off = UiKit.Button(body, "Locked", SheetScreens.Localized(stage.Runtime, "closed"), ButtonColor.Green, () => { });
        off.Interactable = false;
        Place(off.SceneObject, new Vector2(0.73f, 0.82f));
        string[] small = [SheetScreens.Localized(stage.Runtime, "collect"), SheetScreens.Localized(stage.Runtime, "back"), "x2"];
        // The index picks the text, the colour by its numeric enum value and the column, at 0.19,
        // 0.50 and 0.81; reordering ButtonColor therefore changes this row.
        for (int i = 0; i < 3; i++)
            Place(UiKit.Button(body, "Small" + i, small[i], (ButtonColor)i, () => { }, ButtonSize.Small).SceneObject, new Vector2(0.19f + i * 0.31f, 0.715f));

        var bar = UiKit.Bar(body, "Bar", new Vector2(820, 72));
        bar.Value = 0.28f;
        bar.ShowPercent();
        Place(bar.SceneObject, new Vector2(0.5f, 0.635f));
        var timer = UiKit.Bar(body, "Timer", new Vector2(820, 72));
        timer.UseYellow(true);
        timer.Value = 0.7f;
        timer.SetCaption("1:24");
        Place(timer.SceneObject, new Vector2(0.5f, 0.575f));
        var segments = UiKit.Bar(body, "Segments", new Vector2(820, 72));
        // Five segments at 0.6 make three full ones, which is what the hand-written caption 3/5
        // says; change the three values together.
        segments.SetSegments(5);
        segments.Value = 0.6f;
        segments.SetCaption("3/5");
        Place(segments.SceneObject, new Vector2(0.5f, 0.515f));

        string[] pictures = [KitSprites.Currency(CurrencyKind.Coins), KitSprites.Currency(CurrencyKind.Gems), "Sprites/Icons/InstantCook"];
        string[] rewardAmounts = ["500", "x20", "x2"];
        string[] captions = [SheetScreens.Localized(stage.Runtime, "CoinsUSA_name"), SheetScreens.Localized(stage.Runtime, "Gems_name"), SheetScreens.Localized(stage.Runtime, "InstantCook_name")];
        for (int i = 0; i < 3; i++)
            Place(UiKit.Reward(body, "Reward" + i, pictures[i], rewardAmounts[i], captions[i]).SceneObject, new Vector2(0.19f + i * 0.31f, 0.37f));

        var symbols = new[] { KitSprites.kStar, KitSprites.kStarEmpty, KitSprites.kLock, KitSprites.kCheck, KitSprites.kTimer, KitSprites.kToggleOn, KitSprites.kToggleOff, KitSprites.kHand };
        // Eight symbols step by 0.125 from 0.06 to 0.935; a ninth would be centred at 1.06,
        // outside the body.
        for (int i = 0; i < symbols.Length; i++)
        {
            var rect = KitAssets.Fixed(body, "Symbol" + i, new Vector2(0.06f + i * 0.125f, 0.235f), new Vector2(100, 100));
            assets.Image(rect.SceneObject, symbols[i]).PreserveAspect = true;
        }

        // The list takes the lowest 18 percent of the body, below the symbols centred at 0.235.
        var holder = KitAssets.Rect(body, "ListArea", new Vector2(0f, 0f), new Vector2(1f, 0.18f)).SceneObject;
        var list = UiKit.List(holder);
        string[] rows = [SheetScreens.Localized(stage.Runtime, "shop_cooking_time"), SheetScreens.Localized(stage.Runtime, "shop_places"), SheetScreens.Localized(stage.Runtime, "shop_dish_price")];
        // Prices grow with the index to 150, 300 and 450, formatted with the invariant culture so
        // that the machine's locale cannot alter the picture. The last row, index 2, gets the lock
        // icon and the others the check.
        for (int i = 0; i < rows.Length; i++)
        {
            var row = list.AddRow("Row" + i, 110);
            var icon = KitAssets.Fixed(row, "Icon", new Vector2(0.09f, 0.5f), new Vector2(80, 80));
            assets.Image(icon.SceneObject, i == 2 ? KitSprites.kLock : KitSprites.kCheck);
            var label = assets.DisplayText(KitAssets.Rect(row, "Name", new Vector2(0.18f, 0f), new Vector2(0.65f, 1f)).SceneObject, 40, KitColors.kInk, 0f);
            label.Alignment = TextAnchor.MiddleLeft;
            label.Value = rows[i];
            var buy = UiKit.Button(row, "Buy", (150 * (i + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture), ButtonColor.Orange, () => { }, ButtonSize.Small, KitSprites.Currency(CurrencyKind.Coins));
            Place(buy.SceneObject, new Vector2(0.82f, 0.5f), new Vector2(220, 92));
        }
    }

    /// <summary>
    /// Sets both anchors to the same point, so the block does not stretch with its parent. Without
    /// a size the block keeps the one its factory gave it.
    /// </summary>
    private static void Place(SceneObject obj, Vector2 anchor, Vector2? size = null)
    {
        var rect = obj.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        if (size is { } s) rect.SizeDelta = s;
    }
}

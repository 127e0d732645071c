/*
 * Builds the season pass window's object tree under the given root and hands its parts to a
 * SeasonPassWindowView added to that same root. Build runs top to bottom once: the frame first,
 * then the bands of its body, then the scrolling list, then the star and the currency strip, which
 * hang on the root rather than in the body. The view finds nothing by name; it works with the
 * references assigned here, so a part that is built but not assigned stays unknown to it. Model
 * values and click handlers are left to the view.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>
/// The season pass window's template: the time left with the pass button and the info button at the top,
/// the stars toward the next step under them, the two track titles, then the list of rows that carries
/// the first row, the lock bar and the bonus bank; the coin counter waits above the frame.
/// </summary>
public static class SeasonPassWindowTemplate
{
    /// <summary>
    /// SeasonPassWindows registers Build under this key and checks the key first, so that a second
    /// registration is skipped.
    /// </summary>
    public const string kPath = "Windows/SeasonPass";
    public const string kChestSprite = "Sprites/Maps/Country/ChestClosed";
    public static readonly Vector2 kSize = new(1000f, 1720f);
    /// <summary>
    /// The strip is anchored to the root's top edge, so a larger Y stands higher. Going from 420 to
    /// 110 brings it down 310 units; the view slides between these two values and returns to the
    /// start value on each enabling.
    /// </summary>
    public static readonly Vector2 kCurrencyStart = new(0f, 420f);
    public static readonly Vector2 kCurrencyTarget = new(0f, 110f);

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<SeasonPassWindowView>();
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var frame = KitWindowFrame.Build(root.AddChild("Window"), assets);
        frame.SetSize(kSize);
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var body = frame.Content!.SceneObject;

        // The body is split by anchors in shares of its height, counted from the bottom: rows 0 to
        // 0.785, titles 0.79 to 0.84, keys 0.84 to 0.92, top 0.925 to 1. Growing one band means
        // moving its neighbour's edge too, or they overlap.
        var top = KitAssets.Rect(body, "Top", new Vector2(0f, 0.925f), Vector2.One).SceneObject;
        assets.Image(KitAssets.Fixed(top, "TimerIcon", new Vector2(0.05f, 0.5f), new Vector2(72f, 72f)).SceneObject, KitSprites.kTimer).PreserveAspect = true;
        view.TimerText = assets.DisplayText(KitAssets.Rect(top, "Timer", new Vector2(0.1f, 0f), new Vector2(0.42f, 1f)).SceneObject, 46, KitColors.kGold);
        view.TimerText.Alignment = TextAnchor.MiddleLeft;
        var activate = KitButton.Build(top.AddChild("Activate"), assets, ButtonSize.Small);
        var activateRect = activate.SceneObject.UseTransform<RectTransform>();
        activateRect.AnchorMin = activateRect.AnchorMax = new Vector2(0.66f, 0.5f);
        activateRect.SizeDelta = new Vector2(300f, 112f);
        activate.Color = ButtonColor.Orange;
        view.ActivatePassButton = activate;
        view.ActivateText = activate.Label;
        // The badge shares the button's anchor of 0.66, because the view shows just one of the
        // two, depending on HasPremium.
        var activated = KitAssets.Fixed(top, "Activated", new Vector2(0.66f, 0.5f), new Vector2(300f, 100f)).SceneObject;
        assets.Image(activated, KitSprites.kPill);
        view.ActivatedText = assets.DisplayText(KitAssets.Rect(activated, "Text", Vector2.Zero, Vector2.One, new Vector2(-30f, -10f), Vector2.Zero).SceneObject, 40, KitColors.kGold);
        view.ActivatedPassiveButton = activated;
        var info = KitAssets.Fixed(top, "Info", new Vector2(0.94f, 0.5f), new Vector2(96f, 96f));
        view.InfoButton = KitRoundButton.Build(info.SceneObject, assets, KitSprites.kSpeechBubble, KitSprites.kSpeechBubble);
        // Anchors and size are written again after the round button is built on this object, so
        // these values hold whatever the kit's builder sets.
        info.AnchorMin = info.AnchorMax = new Vector2(0.94f, 0.5f);
        info.SizeDelta = new Vector2(96f, 96f);

        var keys = KitAssets.Rect(body, "Keys", new Vector2(0f, 0.84f), new Vector2(1f, 0.92f)).SceneObject;
        view.KeysView = keys;
        view.KeyViewButton = keys.AddComponent<Button>();
        var next = KitAssets.Fixed(keys, "NextStep", new Vector2(0.08f, 0.5f), new Vector2(130f, 130f)).SceneObject;
        assets.Image(next, KitSprites.kStar);
        view.NextStepFrame = next;
        view.NextStepText = assets.DisplayText(KitAssets.Rect(next, "Number", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0f, -4f)).SceneObject, 46);
        var slider = KitProgressBar.Build(KitAssets.Fixed(keys, "Slider", new Vector2(0.58f, 0.5f), new Vector2(640f, 72f)).SceneObject, assets);
        slider.SetSize(new Vector2(640f, 72f));
        slider.UseYellow(true);
        view.StepProgressSlider = slider;
        // The keys text is the bar's own caption, so the view writes "3/10" straight onto the bar.
        view.StepProgressText = slider.Caption;
        view.SliderLeftPoint = KitAssets.Fixed(slider.SceneObject, "Left", new Vector2(0f, 0.5f), new Vector2(4f, 4f));
        view.SliderRightPoint = KitAssets.Fixed(slider.SceneObject, "Right", new Vector2(1f, 0.5f), new Vector2(4f, 4f));
        // The star is a child of the root because it flies from the keys band to the lock inside
        // the list, crossing both. It stays inactive until the view starts a jump.
        var jump = KitAssets.Fixed(root, "JumpParticle", new Vector2(0.5f, 0.5f), new Vector2(64f, 64f)).SceneObject;
        assets.Image(jump, KitSprites.kStar);
        jump.SetActive(false);
        view.JumpParticle = jump.Transform as RectTransform;

        var titles = KitAssets.Rect(body, "Tracks", new Vector2(0f, 0.79f), new Vector2(1f, 0.84f)).SceneObject;
        view.FreeText = assets.DisplayText(KitAssets.Rect(titles, "Free", new Vector2(0.02f, 0f), new Vector2(0.42f, 1f)).SceneObject, 44);
        view.VantorPassText = assets.DisplayText(KitAssets.Rect(titles, "Golden", new Vector2(0.58f, 0f), new Vector2(0.98f, 1f)).SceneObject, 44, KitColors.kGold);

        var listArea = KitAssets.Rect(body, "Steps", Vector2.Zero, new Vector2(1f, 0.785f)).SceneObject;
        var list = KitList.Build(listArea.AddChild("List"), assets);
        view.List = list;
        view.ScrollRect = list.Scroll;
        // The view needs both the list and the kit assets to build further rows; with either one
        // null, EnsureStepItemViews adds nothing.
        view.Assets = assets;
        // This first row must exist before EnsureStepItemViews runs, since new rows are placed
        // after the last entry of StepItemsList. It never enters the view's pool, so it stays in
        // the list when the window is disabled.
        var first = SeasonPassStepItemView.Build(list.AddRow("Step1", SeasonPassStepItemView.kHeight), assets);
        view.StepItemsList.Add(first);
        view.FirstItemButton = first.FreeClaimButton?.Button;
        // The lock bar and the bank are added after the first row, which gives the starting order
        // of row, lock, bank that the view restores whenever it inserts rows.
        view.LockFrame = SeasonPassLockFrame.Build(list.AddRow("LockFrame", SeasonPassLockFrame.kHeight), assets);
        view.LockFrame.SceneObject.GetComponent<Image>()!.Enabled = false;
        view.BonusBank = SeasonPassBonusBank.Build(list.AddRow("BonusBank", SeasonPassBonusBank.kHeight), assets);
        view.BonusBank.SceneObject.GetComponent<Image>()!.Enabled = false;
        view.IconMap = SeasonPassIconMaps.Build(assets);

        // The coin counter and the lives pill wait above the frame and slide down while rewards fly to them.
        var container = KitAssets.Fixed(root, "Currencies", new Vector2(0.5f, 1f), new Vector2(660f, KitCurrencyPill.kSize.Y), kCurrencyStart);
        view.CurrenciesContainer = container;
        var coins = KitAssets.Fixed(container.SceneObject, "Coins", new Vector2(0.75f, 0.5f), KitCurrencyPill.kSize);
        view.CurrencyView = KitCurrencyPill.Build(coins.SceneObject, assets);
        view.CurrencyView.ShowPlus(false);
        // The anchors are set again after the pill is built, which keeps the coins centred in the
        // right half of the 660 wide strip; the lives slot takes the left half at 0.25.
        coins.AnchorMin = coins.AnchorMax = new Vector2(0.75f, 0.5f);
        view.LivesContainer = KitAssets.Fixed(container.SceneObject, "Lives", new Vector2(0.25f, 0.5f), KitCurrencyPill.kSize).SceneObject;
    }
}

/*
 * Builds the tournament window's object tree in code: a framed holder with the coin counter,
 * timer, progress bar, scrolling table and pinned player row, then the lock, claim and result
 * frames above them. Build adds the view component first and stores each part in its properties,
 * which the rest of the class reads to show, hide and fill them. ResultFrame makes the two similar
 * result panels. Parts that depend on the model, such as the pinned row, lock, claim frame,
 * results and chest effects, start inactive and wait for the view's methods to turn them on.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.LiveOps.Tournament;

public sealed partial class TournamentWindowView
{
    /// <summary>
    /// Shared by the holder and the frame inside it, so the two keep the same size.
    /// </summary>
    public static readonly Vector2 kSize = new(1000f, 1540f);
    private static readonly Vector2 kHolderPosition = new(0f, 95f);

    /// <summary>Builds the window's template from the UI kit on a detached root.</summary>
    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var view = root.AddComponent<TournamentWindowView>();
        var assets = new KitAssets(runtime);
        // Kept past the build because Take creates table rows with it later, whenever the pool is
        // empty.
        view._assets = assets;
        root.UseTransform<RectTransform>().Stretch();
        var holder = KitAssets.Rect(root, "Holder", new(0.5f, 0.5f), new(0.5f, 0.5f), kSize, kHolderPosition).SceneObject;
        view.Frame = KitWindowFrame.Build(holder.AddChild("Frame"), assets);
        view.Frame.SetSize(kSize);
        // The frame must come with a close button and a content area; a null in either would throw
        // here, before the rest of the window is laid out.
        view.CloseButton = view.Frame.Close!.Button;
        var content = view.Frame.Content!.SceneObject;

        // The coin counter stands in the window's top row, left of the time, where the prizes it counts arrive.
        var coins = KitAssets.Fixed(content, "Coins", new Vector2(0.17f, 0.967f), KitCurrencyPill.kSize).SceneObject;
        view.CurrencyView = KitCurrencyPill.Build(coins.AddChild("Pill"), assets);
        view.CurrencyView.Kind = CurrencyKind.Coins;
        view.CurrencyView.ShowPlus(false);

        // Groups the timer, bar, list and pinned row so that a locked tournament can hide them
        // with one call. The lock and the coin counter hang on the content instead and are not
        // hidden with it. Its children split the height by fractions: pinned row 0 to 0.095, list
        // 0.1 to 0.82, bar 0.83 to 0.93, timer from 0.935 up.
        view.ScrollContent = KitAssets.Rect(content, "ScrollContent", Vector2.Zero, Vector2.One).SceneObject;
        var scroll = view.ScrollContent;
        view.TimerContainer = KitAssets.Rect(scroll, "Timer", new(0.36f, 0.935f), new(1f, 1f)).SceneObject;
        assets.Image(KitAssets.Fixed(view.TimerContainer, "Icon", new(0.12f, 0.5f), new(64f, 64f)).SceneObject, KitSprites.kTimer).PreserveAspect = true;
        view.TimerText = assets.DisplayText(KitAssets.Rect(view.TimerContainer, "Text", new(0.2f, 0f), new(1f, 1f)).SceneObject, 46, KitColors.kGold);

        view.SliderContainer = KitAssets.Rect(scroll, "Progress", new(0f, 0.83f), new(1f, 0.93f)).SceneObject;
        var aboutSlot = KitAssets.Fixed(view.SliderContainer, "About", new(0.06f, 0.5f), new(96f, 96f)).SceneObject;
        var about = KitRoundButton.Build(aboutSlot.AddChild("Button"), assets, KitSprites.kKnob, KitSprites.kKnob);
        about.SceneObject.UseTransform<RectTransform>().SizeDelta = new Vector2(96f, 96f);
        view.AboutButton = about.Button;
        assets.DisplayText(KitAssets.Rect(about.SceneObject, "I", Vector2.Zero, Vector2.One).SceneObject, 60, KitColors.kGold, 6f).Value = "i";
        var bar = KitProgressBar.Build(KitAssets.Fixed(view.SliderContainer, "Slider", new(0.5f, 0.5f), new(560f, 70f), new(0f, 0f)).SceneObject, assets);
        bar.SetSize(new Vector2(560f, 70f));
        bar.UseYellow(true);
        view.Slider = bar;
        // The counter is the bar's own caption, so SetProgressText writes straight onto the bar.
        view.ProgressText = bar.Caption;
        var gift = KitAssets.Fixed(view.SliderContainer, "Gift", new(0.9f, 0.5f), new(130f, 130f)).SceneObject;
        // Created before the chest so that it lies behind it, and at 220 against the chest's 130
        // it shows around the edges. The stars are created after the chest and lie in front.
        // SetChestParticles switches the two together.
        view.ChestGlow = KitAssets.Fixed(gift, "Glow", new(0.5f, 0.5f), new(220f, 220f)).SceneObject;
        assets.Image(view.ChestGlow, KitSprites.kGlow);
        view.ChestGlow.SetActive(false);
        // The chest image takes pointer hits, because the button added to it has no other graphic
        // of its own to be tapped on.
        var chest = assets.Image(KitAssets.Rect(gift, "Chest", Vector2.Zero, Vector2.One).SceneObject, TournamentArt.kChest, raycast: true);
        chest.PreserveAspect = true;
        view.GiftButton = chest.SceneObject.AddComponent<Button>();
        view.GiftButton.TargetGraphic = chest;
        view.ChestStars = KitAssets.Fixed(gift, "Stars", new(0.8f, 0.85f), new(60f, 60f)).SceneObject;
        assets.Image(view.ChestStars, KitSprites.kStar).PreserveAspect = true;
        view.ChestStars.SetActive(false);

        var listArea = KitAssets.Rect(scroll, "List", new(0f, 0.1f), new(1f, 0.82f));
        assets.Image(listArea.SceneObject, KitSprites.kDarkCard).Color = new Velmora.Engine.Graphics.Color(1f, 1f, 1f, 0.35f);
        // The viewport is 20 units smaller than the list card in both directions. Its image has
        // zero alpha and stays invisible, while the mask clips the rows that lie outside, since
        // the list holds a row object for each entry and not just the visible ones.
        var viewport = KitAssets.Rect(listArea.SceneObject, "Viewport", Vector2.Zero, Vector2.One, new Vector2(-20f, -20f));
        var catcher = viewport.SceneObject.AddComponent<Image>();
        catcher.Color = KitColors.kTitle.WithAlpha(0f);
        viewport.SceneObject.AddComponent<RectMask>();
        view.Viewport = viewport;
        // Anchored and pivoted at the top edge, so row n can sit at -100 * n and the content's Y
        // grows as the list scrolls down. UpdatePinnedRow relies on this. The height is left to
        // OnApplyModel, which knows the row count.
        var rows = KitAssets.Rect(viewport.SceneObject, "Rows", new Vector2(0f, 1f), Vector2.One);
        rows.Pivot = new Vector2(0.5f, 1f);
        view.Content = rows;
        var scrollRect = listArea.SceneObject.AddComponent<ScrollRect>();
        scrollRect.Viewport = viewport;
        scrollRect.Content = rows;
        scrollRect.Horizontal = false;
        view.ScrollRect = scrollRect;

        // The pinned row sits outside the masked viewport, so scrolling neither moves nor clips
        // it. It is a separate row view that never enters the row list or the pool.
        view.PinnedContainer = KitAssets.Rect(scroll, "Pinned", new(0f, 0f), new(1f, 0.095f));
        view.PinnedRow = TournamentPlaceItemView.Build(KitAssets.Rect(view.PinnedContainer.SceneObject, "PlayerRow", new(0.5f, 1f), new(0.5f, 1f)).SceneObject, assets);
        view.PinnedRow.SceneObject.SetActive(false);

        // Lies beside the scroll content, not inside it, so that it can be shown while that is
        // hidden.
        view.LockContainer = KitAssets.Rect(content, "Lock", Vector2.Zero, Vector2.One).SceneObject;
        assets.Image(KitAssets.Fixed(view.LockContainer, "Icon", new(0.5f, 0.68f), new(260f, 260f)).SceneObject, KitSprites.kLock).PreserveAspect = true;
        view.LevelText = assets.DisplayText(KitAssets.Rect(view.LockContainer, "Level", new(0.1f, 0.5f), new(0.9f, 0.58f)).SceneObject, 64, KitColors.kGold);
        view.LockText = assets.BodyText(KitAssets.Rect(view.LockContainer, "Title", new(0.08f, 0.3f), new(0.92f, 0.48f)).SceneObject, 44);
        view.LockContainer.SetActive(false);

        // The claim frame covers the table's foot while a reward waits: the reward's kind and the claim button.
        view.ClaimRewardFrame = KitAssets.Rect(content, "Claim", new(0.05f, 0f), new(0.95f, 0.2f)).SceneObject;
        assets.Image(view.ClaimRewardFrame, KitSprites.kCard, raycast: true);
        // The order is a contract with ShowRewardIcons, which picks by index: 0 for the progress
        // gift, 1 for the placement reward, 2 for both. Reordering this array would show the wrong
        // icon.
        string[] icons = [TournamentArt.kChest, "Sprites/UI/Kit/Coin", TournamentArt.kCup];
        for (int i = 0; i < icons.Length; i++)
        {
            var icon = KitAssets.Fixed(view.ClaimRewardFrame, "RewardType" + i, new(0.18f, 0.5f), new(140f, 140f)).SceneObject;
            assets.Image(icon, icons[i]).PreserveAspect = true;
            icon.SetActive(false);
            view.RewardTypeIcons.Add(icon);
        }
        var claim = KitButton.Build(KitAssets.Fixed(view.ClaimRewardFrame, "ClaimSlot", new(0.64f, 0.5f), new(360f, 150f)).SceneObject.AddChild("ClaimButton"), assets, ButtonSize.Large);
        claim.Color = ButtonColor.Green;
        if (claim.Label != null) claim.Label.Value = assets.Text("collect");
        view.ClaimButton = claim.Button;
        view.ClaimRewardFrame.SetActive(false);

        // The result frames span 0.3 to 0.7 of the content's height and the claim frame 0 to 0.2,
        // so a result and a claim can be on screen together without overlapping. The frame without
        // a reward gets its own button, which OnEnabled ties to SkipNoRewards.
        view.ResultWithReward = ResultFrame(content, assets, "ResultWithReward", out var withText);
        view.ResultWithRewardText = withText;
        view.ResultWithoutReward = ResultFrame(content, assets, "ResultWithoutReward", out var withoutText);
        view.ResultWithoutRewardText = withoutText;
        var skip = KitButton.Build(KitAssets.Fixed(view.ResultWithoutReward, "SkipSlot", new(0.5f, 0.2f), new(360f, 150f)).SceneObject.AddChild("Skip"), assets, ButtonSize.Large);
        skip.Color = ButtonColor.Blue;
        if (skip.Label != null) skip.Label.Value = assets.Text("tournament_continue");
        view.SkipButton = skip.Button;

        view.NavbarContainer = KitAssets.Rect(root, "NavbarContainer", Vector2.Zero, Vector2.One).SceneObject;
        // Parked rows are moved under this inactive object, which keeps them out of sight until
        // Take gives them back to the list.
        view.PoolParent = KitAssets.Rect(root, "Pool", Vector2.Zero, Vector2.One).SceneObject;
        view.PoolParent.SetActive(false);
    }

    /// <summary>
    /// Builds a hidden panel with a cup and a body text, and hands the text back through the out
    /// parameter so that ShowPreviousResult can fill it later.
    /// </summary>
    private static SceneObject ResultFrame(SceneObject parent, KitAssets assets, string name, out Velmora.Engine.UI.Text text)
    {
        var frame = KitAssets.Rect(parent, name, new(0.05f, 0.3f), new(0.95f, 0.7f)).SceneObject;
        assets.Image(frame, KitSprites.kDialogFrame, raycast: true);
        assets.Image(KitAssets.Fixed(frame, "Cup", new(0.5f, 0.82f), new(150f, 150f)).SceneObject, TournamentArt.kCup).PreserveAspect = true;
        text = assets.BodyText(KitAssets.Rect(frame, "Text", new(0.08f, 0.36f), new(0.92f, 0.66f)).SceneObject, 44);
        frame.SetActive(false);
        return frame;
    }
}

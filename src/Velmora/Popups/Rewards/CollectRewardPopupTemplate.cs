using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The collect-reward screen's template: a full-screen tap that closes it, the glow and headline, the
/// gift box, two grids for the reward slots (under the headline, or lower for the welcome-back look),
/// the coins card's place, the customer's picture and the tap-to-continue line.
/// </summary>
public static class CollectRewardPopupTemplate
{
    public const string kPath = "Popups/CollectReward";
    public const string kChestSprite = "Sprites/Effects/Chest";
    public static readonly Vector2 kSlotSize = new(220f, 240f);

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<CollectRewardPopupView>();
        view.CanvasGroup = root.AddComponent<CanvasGroup>();
        view.CloseButton = RewardScreenLayout.TapArea(root);
        var glow = RewardScreenLayout.Glow(root, assets, new Vector2(0.5f, 0.6f), 1100);
        view.Effect = glow.SceneObject;
        view.Title = RewardScreenLayout.Title(root, assets, new Vector2(0.5f, 0.86f));

        var box = KitAssets.Fixed(root, "Box", new Vector2(0.5f, 0.55f), new Vector2(420, 420)).SceneObject;
        assets.Image(box, kChestSprite, raycast: true).PreserveAspect = true;
        view.BoxGo = box;
        view.CollectRewardButton = box.AddComponent<Button>();

        view.RewardsParentTop = Grid(root, "RewardsTop", new Vector2(0.5f, 0.64f));
        view.RewardsParentBottom = Grid(root, "RewardsBottom", new Vector2(0.5f, 0.42f));
        view.SlotParking = root.AddChild("Slots");
        view.SlotParking.UseTransform<RectTransform>();
        view.SlotSize = kSlotSize;

        view.MainRewardPlacement = KitAssets.Fixed(root, "MainReward", new Vector2(0.5f, 0.3f), new Vector2(260, 280)).SceneObject.Transform;
        var customers = KitAssets.Fixed(root, "Customers", new Vector2(0.5f, 0.45f), new Vector2(360, 540)).SceneObject;
        view.CustomersTransform = customers.Transform;
        view.CustomerImage = PopupLayout.Picture(customers, assets, "Customer", KitSprites.kGlow, new Vector2(0.5f, 0.5f), new Vector2(360, 540));
        view.CustomerImage.SceneObject.SetActive(false);

        // Each look shows only its own grid.
        view.GoDefaultRewards = new[] { view.RewardsParentTop };
        // The welcome-back look says why the gift comes, under the headline.
        view.WelcomeBackText = RewardScreenLayout.Line(root, assets, "WelcomeBackText", new Vector2(0.5f, 0.75f), new Vector2(920, 170), 50, KitColors.kCream);
        view.GoWelcomeBackGift = new[] { view.RewardsParentBottom, view.WelcomeBackText.SceneObject };
        view.TapToContinueText = RewardScreenLayout.TapToContinue(root, assets);
    }

    private static SceneObject Grid(SceneObject root, string name, Vector2 anchor)
    {
        var obj = KitAssets.Fixed(root, name, anchor, new Vector2(960, 780)).SceneObject;
        var grid = obj.AddComponent<GridLayoutGroup>();
        grid.CellSize = kSlotSize;
        grid.Spacing = new Vector2(24f, 24f);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        grid.Constraint = GridLayoutGroup.ConstraintKind.FixedRowCount;
        grid.ConstraintCount = 1;
        grid.StartCorner = GridLayoutGroup.Corner.LowerLeft;
        return obj;
    }
}

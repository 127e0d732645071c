using Velmora.Core.Util;
using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Store.ChefsGold;

/// <summary>The chef's gold pass: prize and time left at the top, one row per step with its bar and state, the action button below.</summary>
public sealed class ChefsGoldPopupView : BaseWindowView<ChefsGoldPopupInputs>
{
    public const string kTemplatePath = "Popups/ChefsGold";
    private const float kRowHeight = 170f;
    private static readonly Vector2 kSize = new(980, 1650);

    private EngineRuntime? _runtime;
    private KitWindowFrame? _frame;
    private Text? _description;
    private Text? _endsIn;
    private Text? _bigPrize;
    private Text? _bigPrizeCoins;
    private Text? _purchased;
    private Text? _discount;
    private KitList? _steps;
    private KitButton? _action;

    public KitButton? ActionButton => _action;

    public KitList? Steps => _steps;

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var view = root.AddComponent<ChefsGoldPopupView>();
        view._runtime = runtime;
        var assets = new KitAssets(runtime);
        view._frame = StorePopupKit.Frame(runtime, root, kSize);
        view.CloseButton = view._frame.Close!.Button;
        var body = view._frame.Content!.SceneObject;
        view._endsIn = assets.DisplayText(KitAssets.Rect(body, "EndsIn", new(0.25f, 0.93f), new(0.75f, 0.99f)).SceneObject, 44);
        assets.Image(KitAssets.Fixed(body, "PrizeIcon", new(0.18f, 0.85f), new(150, 150)).SceneObject, "Sprites/Icons/CoinsStack");
        view._bigPrize = assets.BodyText(KitAssets.Rect(body, "BigPrize", new(0.32f, 0.86f), new(0.7f, 0.92f)).SceneObject, 40);
        view._bigPrizeCoins = assets.DisplayText(KitAssets.Rect(body, "BigPrizeCoins", new(0.32f, 0.79f), new(0.7f, 0.86f)).SceneObject, 64, KitColors.kGold);
        view._discount = assets.DisplayText(KitAssets.Rect(body, "Discount", new(0.72f, 0.80f), new(0.98f, 0.90f)).SceneObject, 56, KitColors.kGold);
        view._description = assets.BodyText(KitAssets.Rect(body, "Description", new(0.04f, 0.72f), new(0.96f, 0.79f)).SceneObject, 38);
        view._purchased = assets.BodyText(KitAssets.Rect(body, "Purchased", new(0.04f, 0.72f), new(0.96f, 0.79f)).SceneObject, 38);
        var list = KitAssets.Rect(body, "StepsArea", new(0.02f, 0.15f), new(0.98f, 0.71f)).SceneObject;
        view._steps = StorePopupKit.Block<KitList>(runtime, KitPaths.kList, list, "Steps");
        view._action = StorePopupKit.BuyButton(runtime, body, "Action", new(0.5f, 0.07f), () => view.OnInputReceived(ChefsGoldPopupInputs.ActionButton, null));
    }

    public void Show(ChefsGoldPopupModel model)
    {
        if (_frame != null) _frame.TitleText = model.TitleText;
        Set(_description, model.DescriptionText);
        Set(_purchased, model.PurchasedText);
        Set(_endsIn, model.EndsInText);
        Set(_bigPrize, model.BigPrizeText);
        Set(_bigPrizeCoins, model.BigPrizeCoinsText);
        Set(_discount, model.DiscountText);
        _discount?.SceneObject.SetActive(model.DiscountText.Length > 0);
        if (_action != null)
        {
            _action.SceneObject.SetActive(model.ShowActionButton);
            _action.Interactable = model.ActionButtonInteractable;
            _action.Text = model.ActionButtonText;
        }
        if (_steps == null) return;
        _steps.Clear();
        foreach (var step in model.Steps) Row(_steps.AddRow("Step" + step.StepIndex, kRowHeight), step);
    }

    public void UpdateTimer(string text) => Set(_endsIn, text);

    private void Row(SceneObject row, ChefsGoldStepViewModel step)
    {
        var assets = new KitAssets(_runtime!);
        assets.DisplayText(KitAssets.Rect(row, "Levels", new(0.03f, 0.55f), new(0.6f, 0.95f)).SceneObject, 34).Value = step.WinLevelText.Length > 0
            ? step.WinLevelText
            : string.Format(CultureInfo.InvariantCulture, assets.Text("chefs_gold_win_levels"), step.RequiredLevels);
        var barHolder = KitAssets.Rect(row, "BarArea", new(0.03f, 0.12f), new(0.6f, 0.5f)).SceneObject;
        var bar = UiKit.Bar(barHolder, "Progress", new Vector2(470, 52));
        bar.Value = Math.Clamp(step.CurrentLevels / (float)Math.Max(1, step.RequiredLevels), 0f, 1f);
        bar.SetCaption(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Min(step.CurrentLevels, step.RequiredLevels), step.RequiredLevels));
        assets.Image(KitAssets.Fixed(row, "Coin", new(0.66f, 0.5f), new(90, 90)).SceneObject, "Sprites/Icons/Coins");
        assets.DisplayText(KitAssets.Rect(row, "Coins", new(0.7f, 0.55f), new(0.98f, 0.95f)).SceneObject, 40).Value =
            step.RewardCoins.ToCoinsFormat();
        var state = KitAssets.Rect(row, "State", new(0.7f, 0.05f), new(0.98f, 0.5f)).SceneObject;
        if (step.State == ChefsGoldStepState.ReadyToClaim)
        {
            var claim = StorePopupKit.BuyButton(_runtime!, state, "Claim", new(0.5f, 0.5f), () => OnInputReceived(ChefsGoldPopupInputs.ClaimStep, step.StepIndex));
            claim.Text = step.ClaimText.Length > 0 ? step.ClaimText : assets.Text("chefs_gold_claim");
            claim.SceneObject.UseTransform<RectTransform>().LocalScale = new Vector3(0.55f);
        }
        else assets.BodyText(state, 32).Value = step.State switch
        {
            ChefsGoldStepState.Claimed => assets.Text("chefs_gold_claimed"),
            ChefsGoldStepState.CompletedNotPurchased => assets.Text("chefs_gold_get_pass"),
            _ => assets.Text("chefs_gold_locked"),
        };
    }

    private static void Set(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}

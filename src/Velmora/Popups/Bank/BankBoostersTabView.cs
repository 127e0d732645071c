using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects.Rewards;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Popups.Boosters;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>
/// The list of booster panels the bank's boosters tab and the choose-any-booster popup show. Each
/// panel reports its buy, free, main and info buttons with itself as the argument.
/// </summary>
public sealed class BankBoostersTabView : BaseWindowView<BankInput>
{
    public const string kTemplatePath = "Bank/BoostersTab";
    public const int kColumns = 2;

    /// <summary>The slots of the list: the bank's booster rows in their order, then one still to come.</summary>
    public static readonly EntityType[] kSlots =
    {
        EntityType.ThirtySeconds, EntityType.ThreeCustomers, EntityType.BurnProofer, EntityType.IngameFreezeTime,
        EntityType.IngameTrash, EntityType.DoubleCoins, EntityType.IngameServeAll, EntityType.InstantCook,
        EntityType.EasyCombo, EntityType.SecondChance, EntityType.HelpingHand, BoosterModel.kComingSoon,
    };

    public List<BoostersView> BoosterPanels { get; } = new();

    /// <summary>False when a popup embeds the list and wires its panels to its own input.</summary>
    public bool WiresPanels { get; set; } = true;

    /// <summary>The free button of the burn proofer's panel, which the tutorial points at; none without that panel.</summary>
    public Button? FreeInstantCook => BoosterPanels.FirstOrDefault(p => p.Type == EntityType.BurnProofer)?.FreeButton;

    // A list inside a window has no close button of its own: the base's close wiring is left out.
    protected override void OnEnabled()
    {
        if (!WiresPanels) return;
        foreach (var panel in BoosterPanels)
        {
            if (panel.BuyButton != null) AddSpendingListener(panel.BuyButton, BankInput.BuyBooster, panel);
            if (panel.FreeButton != null) AddListener(panel.FreeButton, BankInput.FreeBooster, panel);
            if (panel.MainButton != null) AddListener(panel.MainButton, BankInput.BoosterMain, panel);
            if (panel.InfoButton != null) AddListener(panel.InfoButton, BankInput.BoosterInfo, panel);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var panel in BoosterPanels)
            foreach (var button in new[] { panel.BuyButton, panel.FreeButton, panel.MainButton, panel.InfoButton })
                if (button != null) RemoveListener(button);
        base.OnDisabled();
    }

    /// <summary>Fills <paramref name="root"/> with the slots' cards, two to a row, top to bottom.</summary>
    public static BankBoostersTabView Build(SceneObject root, EngineRuntime? runtime)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var view = root.AddComponent<BankBoostersTabView>();
        var kit = new PopupKit(runtime);
        int rows = (kSlots.Length + kColumns - 1) / kColumns;
        for (int i = 0; i < kSlots.Length; i++)
        {
            int row = i / kColumns, column = i % kColumns;
            var min = new Vector2(column / (float)kColumns + 0.01f, 1f - (row + 1) / (float)rows + 0.008f);
            var max = new Vector2((column + 1) / (float)kColumns - 0.01f, 1f - row / (float)rows - 0.008f);
            var type = kSlots[i];
            var sprite = type == BoosterModel.kComingSoon ? KitSprites.kStarEmpty : RewardIcons.PathOf(type);
            var panel = BoostersView.Build(root, "Booster" + (type == BoosterModel.kComingSoon ? "ComingSoon" : type.ToString()), min, max, kit, sprite);
            panel.Type = type;
            view.BoosterPanels.Add(panel);
        }
        return view;
    }
}

using System.Globalization;
using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>The lost level's popup: the goal reached, a heart lost, boosters for the next try, try again or back to the map.</summary>
public sealed class LevelFailedPopupView : BaseWindowView<LevelFailedPopupView.Input>
{
    public enum Input { Retry, Booster, Info }

    /// <summary>The boosters offered for another try, in slot order.</summary>
    public static readonly BoosterType[] kBoosters = { BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.InstantCook };

    public Text? TitleText { get; set; }
    public Text? GoalText { get; set; }
    public Text? HeartText { get; set; }
    public Text? BoostersTitle { get; set; }
    public Button? RetryButton { get; set; }
    public Button? InfoButton { get; set; }
    public Button[] BoosterButtons { get; set; } = Array.Empty<Button>();
    public Text[] BoosterCounts { get; set; } = Array.Empty<Text>();
    public SceneObject[] BoosterChecks { get; set; } = Array.Empty<SceneObject>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (RetryButton != null) AddListener(RetryButton, Input.Retry);
        if (InfoButton != null) AddListener(InfoButton, Input.Info);
        for (int i = 0; i < BoosterButtons.Length && i < kBoosters.Length; i++) AddListener(BoosterButtons[i], Input.Booster, kBoosters[i]);
    }

    /// <summary>A slot's badge: a tick when picked, the count held, or a plus when none is held.</summary>
    public void SetBooster(int slot, int count, bool selected)
    {
        BoosterCounts[slot].Value = selected ? "" : count > 0 ? count.ToString(CultureInfo.InvariantCulture) : "+";
        BoosterChecks[slot].SetActive(selected);
    }

    public static void Build(SceneObject root, LevelPopupKit kit)
    {
        var frame = kit.Frame(root, 0.22f, 0.78f).SceneObject;
        var view = root.AddComponent<LevelFailedPopupView>();
        view.TitleText = kit.Title(frame, "Level failed", 0.88f, 0.99f);
        kit.Icon(frame, "Heart", new Vector2(0.4f, 0.68f), new Vector2(0.6f, 0.86f), "Sprites/UI/Heart");
        view.HeartText = kit.Display(frame, "HeartLost", new Vector2(0.4f, 0.68f), new Vector2(0.6f, 0.86f), 60, "-1");
        view.GoalText = kit.Display(frame, "Goal", new Vector2(0.1f, 0.56f), new Vector2(0.9f, 0.67f), 60);
        view.GoalText.RichText = true;
        view.BoostersTitle = kit.Label(frame, "BoostersTitle", new Vector2(0.1f, 0.48f), new Vector2(0.84f, 0.55f), 40, "Take boosters along");
        var info = kit.Icon(frame, "InfoButton", new Vector2(0.84f, 0.475f), new Vector2(0.93f, 0.555f), Velmora.UI.Kit.KitSprites.kBadge);
        info.RaycastTarget = true;
        view.InfoButton = info.SceneObject.AddComponent<Button>();
        kit.Display(info.SceneObject, "Label", Vector2.Zero, Vector2.One, 40, "i");
        int n = kBoosters.Length;
        view.BoosterButtons = new Button[n];
        view.BoosterCounts = new Text[n];
        view.BoosterChecks = new SceneObject[n];
        for (int i = 0; i < n; i++)
        {
            float x0 = 0.14f + i * 0.25f;
            var slot = kit.Card(frame, "Booster" + kBoosters[i], new Vector2(x0, 0.27f), new Vector2(x0 + 0.22f, 0.46f));
            kit.Icon(slot.SceneObject, "Icon", new Vector2(0.1f, 0.12f), new Vector2(0.9f, 0.9f), "Sprites/Icons/" + kBoosters[i]);
            var badge = kit.Icon(slot.SceneObject, "CountBadge", new Vector2(0.58f, -0.08f), new Vector2(1.05f, 0.3f), Velmora.UI.Kit.KitSprites.kBadge);
            view.BoosterCounts[i] = kit.Display(badge.SceneObject, "Count", Vector2.Zero, Vector2.One, 40, "");
            view.BoosterChecks[i] = kit.Icon(slot.SceneObject, "Check", new Vector2(0.55f, -0.1f), new Vector2(1.05f, 0.32f), Velmora.UI.Kit.KitSprites.kCheck).SceneObject;
            view.BoosterButtons[i] = slot;
        }
        view.RetryButton = kit.Button(frame, "RetryButton", new Vector2(0.2f, 0.06f), new Vector2(0.8f, 0.22f), "Try again");
        view.CloseButton = kit.Close(frame);
    }
}

using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Popups.Boosters;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>The lost level's popup: the goal reached, a heart lost, boosters for the next try, try again or back to the map.</summary>
public sealed class LevelFailedPopupView : BaseWindowView<LevelFailedPopupView.Input>
{
    public enum Input { Retry, Booster, Info }

    public const float kPopDuration = 0.3f;
    public const float kDelayDivider = 10f;

    /// <summary>The boosters offered for another try, in slot order.</summary>
    public static readonly BoosterType[] kBoosters = { BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.InstantCook };

    public Text? TitleText { get; set; }
    public Text? GoalText { get; set; }
    public Text? HeartText { get; set; }
    public Text? BoostersTitle { get; set; }
    public Button? RetryButton { get; set; }
    public Button? InfoButton { get; set; }
    /// <summary>The booster slots, in the order of <see cref="kBoosters"/>.</summary>
    public SelectBoosterView[] Boosters { get; set; } = Array.Empty<SelectBoosterView>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (RetryButton != null) AddListener(RetryButton, Input.Retry);
        if (InfoButton != null) AddListener(InfoButton, Input.Info);
        foreach (var slot in Boosters)
        {
            if (slot.ChooseButton != null) AddListener(slot.ChooseButton, Input.Booster, slot);
            if (slot.BuyButton != null) AddListener(slot.BuyButton, Input.Booster, slot);
        }
    }

    /// <summary>Pops the slots in one after another.</summary>
    public void PopBoosters()
    {
        for (int i = 0; i < Boosters.Length; i++) Boosters[i].PopIn((i + 1) / kDelayDivider, kPopDuration);
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.22f, 0.78f).SceneObject;
        var view = root.AddComponent<LevelFailedPopupView>();
        view.TitleText = kit.Title(frame, kit.Text("level_failed_title"), 0.88f, 0.99f);
        kit.Icon(frame, "Heart", new Vector2(0.4f, 0.68f), new Vector2(0.6f, 0.86f), "Sprites/UI/Heart");
        view.HeartText = kit.Display(frame, "HeartLost", new Vector2(0.4f, 0.68f), new Vector2(0.6f, 0.86f), 60, "-1");
        view.GoalText = kit.Display(frame, "Goal", new Vector2(0.1f, 0.56f), new Vector2(0.9f, 0.67f), 60);
        view.GoalText.RichText = true;
        view.BoostersTitle = kit.Label(frame, "BoostersTitle", new Vector2(0.1f, 0.48f), new Vector2(0.84f, 0.55f), 40, kit.Text("select_boosters"));
        var info = kit.Icon(frame, "InfoButton", new Vector2(0.84f, 0.475f), new Vector2(0.93f, 0.555f), Velmora.UI.Kit.KitSprites.kBadge);
        info.RaycastTarget = true;
        view.InfoButton = info.SceneObject.AddComponent<Button>();
        kit.Display(info.SceneObject, "Label", Vector2.Zero, Vector2.One, 40, "i");
        view.Boosters = new SelectBoosterView[kBoosters.Length];
        for (int i = 0; i < kBoosters.Length; i++)
        {
            float x0 = 0.14f + i * 0.25f;
            view.Boosters[i] = SelectBoosterView.Build(frame, kBoosters[i], new Vector2(x0, 0.27f), new Vector2(x0 + 0.22f, 0.46f), kit);
        }
        view.RetryButton = kit.Button(frame, "RetryButton", new Vector2(0.2f, 0.06f), new Vector2(0.8f, 0.22f), kit.Text("button_try_again"));
        view.CloseButton = kit.Close(frame);
    }
}

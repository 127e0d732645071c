using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>Before a level: its number and goal, the boosters to take along with their counts, and play.</summary>
public sealed class LevelStartPopupView : BaseWindowView<LevelStartPopupView.Input>
{
    public enum Input { Play, Booster, Info }

    /// <summary>The boosters a level can start with, in the order the popup shows them.</summary>
    public static readonly BoosterType[] kBoosters =
        { BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.EasyCombo, BoosterType.InstantCook, BoosterType.HelpingHand };

    public Text? TitleText { get; set; }
    public Text? GoalText { get; set; }
    public Text? BoostersTitle { get; set; }
    public Button? PlayButton { get; set; }
    public Button? InfoButton { get; set; }
    public Text? DuelText { get; set; }
    public Button[] BoosterButtons { get; set; } = Array.Empty<Button>();
    public Text[] BoosterCounts { get; set; } = Array.Empty<Text>();
    public SceneObject[] BoosterChecks { get; set; } = Array.Empty<SceneObject>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayButton != null) AddListener(PlayButton, Input.Play);
        if (InfoButton != null) AddListener(InfoButton, Input.Info);
        for (int i = 0; i < BoosterButtons.Length && i < kBoosters.Length; i++) AddListener(BoosterButtons[i], Input.Booster, kBoosters[i]);
    }

    public void SetBooster(int slot, int count, bool selected)
    {
        BoosterCounts[slot].Value = selected ? "" : count > 0 ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "+";
        BoosterChecks[slot].SetActive(selected);
    }

    /// <summary>The dark chef's header over the goal on a duel level; none on the others.</summary>
    public void SetDuel(bool duel, string title)
    {
        if (DuelText == null) return;
        DuelText.SceneObject.SetActive(duel);
        DuelText.Value = title;
    }

    public static void Build(SceneObject root, LevelPopupKit kit)
    {
        var frame = kit.Frame(root, 0.24f, 0.76f).SceneObject;
        var view = root.AddComponent<LevelStartPopupView>();
        view.TitleText = kit.Title(frame, "Level");
        view.GoalText = kit.Display(frame, "Goal", new Vector2(0.08f, 0.64f), new Vector2(0.92f, 0.84f), 52);
        view.BoostersTitle = kit.Label(frame, "BoostersTitle", new Vector2(0.08f, 0.54f), new Vector2(0.92f, 0.62f), 40, "Take boosters along");
        int n = kBoosters.Length;
        view.BoosterButtons = new Button[n];
        view.BoosterCounts = new Text[n];
        view.BoosterChecks = new SceneObject[n];
        for (int i = 0; i < n; i++)
        {
            float x0 = 0.05f + i * 0.182f;
            var slot = kit.Card(frame, "Booster" + kBoosters[i], new Vector2(x0, 0.3f), new Vector2(x0 + 0.17f, 0.52f));
            kit.Icon(slot.SceneObject, "Icon", new Vector2(0.1f, 0.15f), new Vector2(0.9f, 0.9f), "Sprites/Icons/" + kBoosters[i]);
            var badge = kit.Icon(slot.SceneObject, "CountBadge", new Vector2(0.55f, -0.08f), new Vector2(1.05f, 0.3f), Velmora.UI.Kit.KitSprites.kBadge);
            view.BoosterCounts[i] = kit.Display(badge.SceneObject, "Count", Vector2.Zero, Vector2.One, 40, "");
            view.BoosterChecks[i] = kit.Icon(slot.SceneObject, "Check", new Vector2(0.5f, -0.1f), new Vector2(1.05f, 0.35f), Velmora.UI.Kit.KitSprites.kCheck).SceneObject;
            view.BoosterButtons[i] = slot;
        }
        view.DuelText = kit.Display(frame, "DuelTitle", new Vector2(0.1f, 0.82f), new Vector2(0.9f, 0.88f), 40, "", new Velmora.Engine.Graphics.Color(1f, 0.55f, 0.5f, 1f));
        view.DuelText.SceneObject.SetActive(false);
        var info = kit.Icon(frame, "InfoButton", new Vector2(0.86f, 0.54f), new Vector2(0.95f, 0.62f), Velmora.UI.Kit.KitSprites.kBadge);
        info.RaycastTarget = true;
        view.InfoButton = info.SceneObject.AddComponent<Button>();
        kit.Display(info.SceneObject, "Label", Vector2.Zero, Vector2.One, 40, "i");
        view.PlayButton = kit.Button(frame, "PlayButton", new Vector2(0.2f, 0.06f), new Vector2(0.8f, 0.24f), "Play");
        view.CloseButton = kit.Close(frame);
    }
}

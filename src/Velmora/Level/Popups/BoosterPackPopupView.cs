using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>The boosters a level can start with, each with what it does; a tap buys one, or tells when it unlocks.</summary>
public sealed class BoosterPackPopupView : BaseWindowView<BoosterPackPopupView.Input>, IUpdatable
{
    public enum Input { Booster, Back }

    /// <summary>Every frame with the real frame time (the level behind is paused).</summary>
    public event Action<float>? TICK;

    public Text? TitleText { get; set; }
    public Button? BackButton { get; set; }
    public Button[] ItemButtons { get; set; } = Array.Empty<Button>();
    public Text[] ItemTitles { get; set; } = Array.Empty<Text>();
    public Text[] ItemDescriptions { get; set; } = Array.Empty<Text>();
    public Image[] ItemIcons { get; set; } = Array.Empty<Image>();
    public Text[] ItemHints { get; set; } = Array.Empty<Text>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (BackButton != null) AddListener(BackButton, Input.Back);
        for (int i = 0; i < ItemButtons.Length && i < BoosterPackPopupMediator.kBoosters.Length; i++)
            AddListener(ItemButtons[i], Input.Booster, BoosterPackPopupMediator.kBoosters[i]);
    }

    public void Update() => TICK?.Invoke(SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f);

    public void SetItem(int slot, string title, string description, bool available)
    {
        ItemTitles[slot].Value = title;
        ItemDescriptions[slot].Value = description;
        // A locked booster is drawn faded.
        ItemIcons[slot].Color = available ? Velmora.Engine.Graphics.Color.White : new Velmora.Engine.Graphics.Color(0.55f, 0.55f, 0.55f, 0.8f);
    }

    /// <summary>Shows one item's unlock hint, or none.</summary>
    public void SetHint(int? slot, string text)
    {
        for (int i = 0; i < ItemHints.Length; i++)
        {
            ItemHints[i].SceneObject.Parent?.SetActive(i == slot);
            if (i == slot) ItemHints[i].Value = text;
        }
    }

    public static void Build(SceneObject root, LevelPopupKit kit)
    {
        var frame = kit.Frame(root, 0.2f, 0.8f).SceneObject;
        var view = root.AddComponent<BoosterPackPopupView>();
        view.TitleText = kit.Title(frame, "Boosters", 0.88f, 0.99f);
        int n = BoosterPackPopupMediator.kBoosters.Length;
        view.ItemButtons = new Button[n];
        view.ItemTitles = new Text[n];
        view.ItemDescriptions = new Text[n];
        view.ItemIcons = new Image[n];
        view.ItemHints = new Text[n];
        for (int i = 0; i < n; i++)
        {
            var type = BoosterPackPopupMediator.kBoosters[i];
            float top = 0.85f - i * 0.22f;
            var card = kit.Card(frame, "Booster" + type, new Vector2(0.07f, top - 0.2f), new Vector2(0.93f, top));
            view.ItemIcons[i] = kit.Icon(card.SceneObject, "Icon", new Vector2(0.03f, 0.1f), new Vector2(0.25f, 0.9f), "Sprites/Icons/" + type);
            view.ItemTitles[i] = kit.Label(card.SceneObject, "Name", new Vector2(0.28f, 0.55f), new Vector2(0.97f, 0.92f), 44);
            view.ItemTitles[i].Alignment = TextAnchor.MiddleLeft;
            view.ItemDescriptions[i] = kit.Label(card.SceneObject, "Description", new Vector2(0.28f, 0.08f), new Vector2(0.97f, 0.55f), 32);
            view.ItemDescriptions[i].Alignment = TextAnchor.UpperLeft;
            var hint = kit.Icon(card.SceneObject, "Hint", new Vector2(0.2f, 0.15f), new Vector2(0.8f, 0.85f), Velmora.UI.Kit.KitSprites.kTooltip);
            hint.PreserveAspect = false;
            view.ItemHints[i] = kit.Label(hint.SceneObject, "Text", new Vector2(0.05f, 0.1f), new Vector2(0.95f, 0.9f), 38);
            hint.SceneObject.SetActive(false);
            view.ItemButtons[i] = card;
        }
        view.BackButton = kit.Button(frame, "BackButton", new Vector2(0.25f, 0.05f), new Vector2(0.75f, 0.17f), "Back", Velmora.UI.Kit.ButtonColor.Blue);
        view.CloseButton = kit.Close(frame);
    }
}

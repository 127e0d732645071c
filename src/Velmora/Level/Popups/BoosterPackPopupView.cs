/*
 * Lays out the booster pack and passes its taps and frame ticks to BoosterPackPopupMediator. Build
 * creates one card, description and hint for each entry of the mediator's kBoosters, and the three
 * arrays share that order, so a slot number means the same booster in all of them. The mediator
 * fills the slots through Apply and SetItem, times the unlock hint by TICK, and calls Release on
 * hiding.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Popups.Boosters;
using Velmora.UI.Kit;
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
    /// <summary>One booster card per booster of the pack, in the order of the pack.</summary>
    public BoostersView[] Cards { get; set; } = Array.Empty<BoostersView>();
    public Text[] ItemDescriptions { get; set; } = Array.Empty<Text>();
    public Text[] ItemHints { get; set; } = Array.Empty<Text>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (BackButton != null) AddListener(BackButton, Input.Back);
        // The main and the buy button send the same input with the booster's type, so the mediator
        // alone decides between a purchase and a hint. The double bound allows for fewer cards
        // than boosters.
        for (int i = 0; i < Cards.Length && i < BoosterPackPopupMediator.kBoosters.Length; i++)
        {
            var type = BoosterPackPopupMediator.kBoosters[i];
            if (Cards[i].MainButton is { } card) AddListener(card, Input.Booster, type);
            if (Cards[i].BuyButton is { } buy) AddListener(buy, Input.Booster, type);
        }
    }

    /// <summary>Writes the pack's title and its back button's caption.</summary>
    public void Apply(BoosterPackPopupModel? model)
    {
        // The mediator passes null on hiding; the old texts then stay until the next showing
        // writes new ones.
        if (model == null) return;
        if (TitleText != null) TitleText.Value = model.LocalizationTitle;
        if (BackButton?.SceneObject.GetComponent<KitButton>() is { } back) back.Text = model.LocalizationBack;
    }

    /// <summary>
    /// Without a runtime it reports 0 seconds, so the hint's countdown stands still.
    /// </summary>
    public void Update() => TICK?.Invoke(SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f);

    /// <summary>
    /// The slot is not checked here: the caller must keep it within Cards and ItemDescriptions.
    /// </summary>
    public void SetItem(int slot, BoosterModel card, string description)
    {
        Cards[slot].Model = card;
        ItemDescriptions[slot].Value = description;
    }

    /// <summary>Lets go of the cards' models of the last showing.</summary>
    public void Release()
    {
        foreach (var card in Cards) card.Model = null;
    }

    /// <summary>Shows one item's unlock hint, or none.</summary>
    public void SetHint(int? slot, string text)
    {
        for (int i = 0; i < ItemHints.Length; i++)
        {
            // The label sits inside the tooltip picture, so its parent is switched to show or hide
            // both. A null slot equals no index and therefore hides every hint.
            ItemHints[i].SceneObject.Parent?.SetActive(i == slot);
            if (i == slot) ItemHints[i].Value = text;
        }
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.2f, 0.8f).SceneObject;
        var view = root.AddComponent<BoosterPackPopupView>();
        view.TitleText = kit.Title(frame, kit.Text("booster_pack_title"), 0.88f, 0.99f);
        int n = BoosterPackPopupMediator.kBoosters.Length;
        view.Cards = new BoostersView[n];
        view.ItemDescriptions = new Text[n];
        view.ItemHints = new Text[n];
        for (int i = 0; i < n; i++)
        {
            var type = BoosterPackPopupMediator.kBoosters[i];
            // Each card is 0.2 high with a gap of 0.02: the tops stand at 0.85, 0.63 and 0.41, and
            // the third ends at 0.21, just above the back button's 0.17. A fourth would run from
            // 0.19 to -0.01, over that button.
            float top = 0.85f - i * 0.22f;
            view.Cards[i] = BoostersView.Build(frame, "Booster" + type, new Vector2(0.07f, top - 0.2f), new Vector2(0.93f, top), kit, "Sprites/Icons/" + type);
            var card = view.Cards[i];
            view.ItemDescriptions[i] = kit.Label(card.SceneObject, "Description", new Vector2(0.28f, 0.08f), new Vector2(0.7f, 0.55f), 30);
            view.ItemDescriptions[i].Alignment = TextAnchor.UpperLeft;
            var hint = kit.Icon(card.SceneObject, "Hint", new Vector2(0.2f, 0.15f), new Vector2(0.8f, 0.85f), Velmora.UI.Kit.KitSprites.kTooltip);
            hint.PreserveAspect = false;
            view.ItemHints[i] = kit.Label(hint.SceneObject, "Text", new Vector2(0.05f, 0.1f), new Vector2(0.95f, 0.9f), 38);
            // Hidden from the start; SetHint turns it on for a locked booster.
            hint.SceneObject.SetActive(false);
        }
        view.BackButton = kit.Button(frame, "BackButton", new Vector2(0.25f, 0.05f), new Vector2(0.75f, 0.17f), kit.Text("back"), Velmora.UI.Kit.ButtonColor.Blue);
        view.CloseButton = kit.Close(frame);
    }
}

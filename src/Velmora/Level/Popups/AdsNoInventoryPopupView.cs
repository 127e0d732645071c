using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>Tells the player no rewarded ad is ready: try again for a placement, or only go back without one.</summary>
public sealed class AdsNoInventoryPopupView : BaseWindowView<AdsNoInventoryInput>
{
    public Text? TitleText { get; set; }
    public Text? TopText { get; set; }
    public Text? BottomText { get; set; }
    public Button? TryAgainButton { get; set; }

    /// <summary>The corner cross: it gives the placement up, like the back button.</summary>
    public Button? CrossButton { get; set; }

    /// <summary>The way back shown in place of try again when there is no placement.</summary>
    public Button? BackButton { get; set; }

    public AdsNoInventoryModel? Model { get; private set; }

    /// <summary>The waiting arrow beside the clock.</summary>
    public Velmora.UI.Behaviours.RotatingArrowBehaviour? WaitArrow { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (TryAgainButton != null) AddListener(TryAgainButton, AdsNoInventoryInput.TryAgainInput);
        if (CrossButton != null) AddListener(CrossButton, AdsNoInventoryInput.CloseInput);
        if (BackButton != null) AddListener(BackButton, AdsNoInventoryInput.CloseInput);
    }

    /// <summary>Writes the texts; try again when there is a placement to ask for, otherwise only the way back.</summary>
    public void Apply(AdsNoInventoryModel? model)
    {
        Model = model;
        if (model == null) return;
        if (TitleText != null) TitleText.Value = model.LocalizationTitle;
        if (TopText != null) TopText.Value = model.LocalizationTopDescription;
        if (BottomText != null) BottomText.Value = model.LocalizationBottomDescription;
        Caption(TryAgainButton, model.LocalizationTryAgain);
        Caption(BackButton, model.LocalizationClose);
        TryAgainButton?.SceneObject.SetActive(!model.WithCloseButton);
        BackButton?.SceneObject.SetActive(model.WithCloseButton);
    }

    private static void Caption(Button? button, string text)
    {
        if (button?.SceneObject.GetComponent<KitButton>() is { } kit) kit.Text = text;
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.3f, 0.7f).SceneObject;
        var view = root.AddComponent<AdsNoInventoryPopupView>();
        view.TitleText = kit.Title(frame, kit.Text("ads_no_inventory_title"), 0.8f, 0.97f);
        view.TopText = kit.Label(frame, "TopDescription", new Vector2(0.08f, 0.6f), new Vector2(0.92f, 0.78f), 44, kit.Text("ads_no_inventory_top_description"));
        kit.Icon(frame, "Icon", new Vector2(0.4f, 0.42f), new Vector2(0.6f, 0.6f), "Sprites/UI/Kit/Timer");
        // Beside the clock an arrow turns a quarter at a time while the popup waits for a video.
        view.WaitArrow = kit.Icon(frame, "WaitArrow", new Vector2(0.62f, 0.47f), new Vector2(0.72f, 0.55f), "Sprites/UI/Arrow").SceneObject
            .AddComponent<Velmora.UI.Behaviours.RotatingArrowBehaviour>();
        view.BottomText = kit.Label(frame, "BottomDescription", new Vector2(0.08f, 0.27f), new Vector2(0.92f, 0.42f), 40, kit.Text("ads_no_inventory_bottom_description"));
        view.TryAgainButton = kit.Button(frame, "TryAgainButton", new Vector2(0.2f, 0.05f), new Vector2(0.8f, 0.24f), kit.Text("ads_no_inventory_try_again"));
        view.BackButton = kit.Button(frame, "BackButton", new Vector2(0.2f, 0.05f), new Vector2(0.8f, 0.24f), kit.Text("back"), ButtonColor.Blue);
        view.CrossButton = kit.Close(frame);
        // The back key is the window's own close (which also drops the loading popup); it has no face, so no tap reaches it.
        view.CloseButton = KitAssets.Rect(frame, "BackKeyClose", Vector2.Zero, Vector2.Zero).SceneObject.AddComponent<Button>();
    }
}

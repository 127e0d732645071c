using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>Tells the player no rewarded ad is ready: try again for a placement, or only go back without one.</summary>
public sealed class AdsNoInventoryPopupView : BaseWindowView<AdsNoInventoryPopupView.Input>
{
    public enum Input { TryAgain, Close }

    public Text? TitleText { get; set; }
    public Text? TopText { get; set; }
    public Text? BottomText { get; set; }
    public Button? TryAgainButton { get; set; }
    public Button? BackButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (TryAgainButton != null) AddListener(TryAgainButton, Input.TryAgain);
        if (BackButton != null) AddListener(BackButton, Input.Close);
    }

    /// <summary>Try again when there is a placement to ask for; otherwise only the way back.</summary>
    public void SetWithCloseButton(bool withClose)
    {
        TryAgainButton?.SceneObject.SetActive(!withClose);
        BackButton?.SceneObject.SetActive(withClose);
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.3f, 0.7f).SceneObject;
        var view = root.AddComponent<AdsNoInventoryPopupView>();
        view.TitleText = kit.Title(frame, kit.Text("ads_no_inventory_title"), 0.8f, 0.97f);
        view.TopText = kit.Label(frame, "TopDescription", new Vector2(0.08f, 0.6f), new Vector2(0.92f, 0.78f), 44, kit.Text("ads_no_inventory_top_description"));
        kit.Icon(frame, "Icon", new Vector2(0.4f, 0.42f), new Vector2(0.6f, 0.6f), "Sprites/UI/Kit/Timer");
        view.BottomText = kit.Label(frame, "BottomDescription", new Vector2(0.08f, 0.27f), new Vector2(0.92f, 0.42f), 40, kit.Text("ads_no_inventory_bottom_description"));
        view.TryAgainButton = kit.Button(frame, "TryAgainButton", new Vector2(0.2f, 0.05f), new Vector2(0.8f, 0.24f), kit.Text("ads_no_inventory_try_again"));
        view.BackButton = kit.Button(frame, "BackButton", new Vector2(0.2f, 0.05f), new Vector2(0.8f, 0.24f), kit.Text("back"), ButtonColor.Blue);
        view.CloseButton = kit.Close(frame);
    }
}

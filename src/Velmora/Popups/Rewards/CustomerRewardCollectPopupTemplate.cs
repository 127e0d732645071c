/*
 * Builds the popup's object tree under the given root and hands its parts to the view component
 * added there. The frame comes before the pictures, name and button because its content object is
 * their parent. The view later fills these parts with a customer's data and animates them.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Rewards;

/// <summary>The new-customer screen's template: frame, the glow behind the character, its name, the button and a close.</summary>
public static class CustomerRewardCollectPopupTemplate
{
    public const string kPath = "Popups/CustomerRewardCollect";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<CustomerRewardCollectPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(860, 1180));
        view.Frame = frame;
        view.Assets = assets;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        view.Glow = PopupLayout.Picture(content, assets, "Glow", KitSprites.kGlow, new Vector2(0.5f, 0.6f), new Vector2(700, 700));
        // Shares the glow's anchor so the two stay centred on each other. The glow sprite given
        // here is replaced when the view's Show assigns the customer's picture.
        view.Figure = PopupLayout.Picture(content, assets, "Figure", KitSprites.kGlow, new Vector2(0.5f, 0.6f), new Vector2(360, 540));
        view.NameLabel = PopupLayout.Title(content, assets, "Name", new Vector2(0f, 0.18f), new Vector2(1f, 0.28f), 60);
        view.CollectButton = PopupLayout.Button(content, assets, "CollectButton", ButtonColor.Green, new Vector2(0.5f, 0.07f));
    }
}

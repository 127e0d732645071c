using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Accounts;

/// <summary>The yes/no question's template: frame with its close button, the message, and no and yes side by side.</summary>
public static class ConfirmationPopupTemplate
{
    public const string kPath = "Popups/Confirmation";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<ConfirmationPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(860, 700));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        PopupLayout.Picture(content, assets, "Glow", KitSprites.kGlow, new Vector2(0.5f, 0.8f), new Vector2(220, 220));
        PopupLayout.Picture(content, assets, "Picture", KitSprites.kCheck, new Vector2(0.5f, 0.8f), new Vector2(120, 120));
        view.MessageText = PopupLayout.Body(content, assets, "Message", new Vector2(0.06f, 0.3f), new Vector2(0.94f, 0.64f), 40);
        // No on the left and yes on the right, apart, so a hurried tap does not answer the question it did not mean.
        view.NoButton = PopupLayout.Button(content, assets, "NoButton", ButtonColor.Red, new Vector2(0.27f, 0.13f), ButtonSize.Small);
        view.YesButton = PopupLayout.Button(content, assets, "YesButton", ButtonColor.Green, new Vector2(0.73f, 0.13f), ButtonSize.Small);
    }
}

using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Login;

/// <summary>The login popup's template: a padlock over the message, the two sign-in buttons, the error line and back.</summary>
public static class LoginPopupTemplate
{
    public const string kPath = "Popups/Login";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<LoginPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(880, 1260));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        PopupLayout.Picture(content, assets, "Glow", KitSprites.kGlow, new Vector2(0.5f, 0.84f), new Vector2(320, 320));
        PopupLayout.Picture(content, assets, "Picture", KitSprites.kCheck, new Vector2(0.5f, 0.84f), new Vector2(190, 190));
        view.MessageText = PopupLayout.Body(content, assets, "Message", new Vector2(0.06f, 0.6f), new Vector2(0.94f, 0.73f), 40);
        // The two sign-in buttons keep a clear gap: touching, they read as one block and a thumb meant for one lands on the other.
        view.FacebookLoginButton = PopupLayout.Button(content, assets, "FacebookLoginButton", ButtonColor.Blue, new Vector2(0.5f, 0.5f));
        view.GoogleLoginButton = PopupLayout.Button(content, assets, "GoogleLoginButton", ButtonColor.Green, new Vector2(0.5f, 0.32f));
        view.ErrorText = PopupLayout.Body(content, assets, "Error", new Vector2(0.06f, 0.14f), new Vector2(0.94f, 0.235f), 32);
        view.ErrorText.Color = KitColors.kInk;
        view.BackButton = PopupLayout.Button(content, assets, "BackButton", ButtonColor.Orange, new Vector2(0.5f, 0.07f), ButtonSize.Small, new Vector2(360, 112));
    }
}

using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Lobby.KitchenShop;

/// <summary>The kitchen shop's template: a framed panel with the title, the coin balance, the card area and the bottom button.</summary>
public static class ShopWindowTemplate
{
    public const string kPath = "Windows/Shop";

    public static void Build(SceneObject root, ResourceStore resources)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.Stretch();
        var view = root.AddComponent<ShopWindowView>();
        Sprite? Load(string path) => resources.TryLoadSprite(path, out var s) ? s : null;
        var ink = new Color(0.25f, 0.15f, 0.08f, 1f);

        var frame = UiBuild.Panel(root, "Frame", new Vector2(0.04f, 0.1f), new Vector2(0.96f, 0.92f), Color.White);
        frame.Sprite = Load("Sprites/UI/PopupFrame") ?? Load("Sprites/UI/Panel");
        if (frame.Sprite is { HasBorder: true }) frame.Type = ImageType.Sliced;
        var title = UiBuild.Label(frame.SceneObject, "Title", new Vector2(0.05f, 0.91f), new Vector2(0.7f, 0.99f), 64, Color.White, TextAnchor.MiddleLeft);
        title.OutlineColor = ink;
        title.OutlineWidth = 4f;
        view.TitleLabel = title;

        var coins = UiBuild.Panel(frame.SceneObject, "Coins", new Vector2(0.62f, 0.92f), new Vector2(0.86f, 0.98f), new Color(0f, 0f, 0f, 0.35f));
        var icon = UiBuild.Panel(coins.SceneObject, "Icon", new Vector2(0f, 0f), new Vector2(0.3f, 1f), Color.White);
        icon.Sprite = Load("Sprites/Icons/Coins");
        icon.PreserveAspect = true;
        view.CoinsLabel = UiBuild.Label(coins.SceneObject, "Count", new Vector2(0.3f, 0f), new Vector2(1f, 1f), 40, Color.White);

        var close = UiBuild.Button(frame.SceneObject, "CloseButton", new Vector2(0.88f, 0.92f), new Vector2(0.98f, 0.98f), Color.White, "", () => { });
        close.SceneObject.GetComponent<Image>()!.Sprite = Load("Sprites/UI/CloseButton");
        close.SceneObject.GetComponent<Image>()!.PreserveAspect = true;
        view.CloseButton = close;

        var cards = UiBuild.Panel(frame.SceneObject, "Cards", new Vector2(0.04f, 0.12f), new Vector2(0.96f, 0.9f), Color.Clear);
        view.CardsRoot = cards.SceneObject;

        var bottom = UiBuild.Button(frame.SceneObject, "BottomButton", new Vector2(0.3f, 0.02f), new Vector2(0.7f, 0.1f), Color.White, "Play", () => { });
        bottom.SceneObject.GetComponent<Image>()!.Sprite = Load("Sprites/UI/ButtonGreen");
        if (Load("Sprites/UI/ButtonGreen") is { HasBorder: true }) bottom.SceneObject.GetComponent<Image>()!.Type = ImageType.Sliced;
        view.BottomButton = bottom;
        view.BottomLabel = bottom.SceneObject.FindChild("Label")!.GetComponent<Text>();

        view.UpgradeSprite = Load("Sprites/UI/ButtonGreen");
        view.MaxSprite = Load("Sprites/UI/ButtonGrey");
    }
}

/*
 * Turns a list row into a customer row: it adds the view component, builds the widgets under one
 * Body child and stores each in the view. Only layout and fixed looks are set here; the customer's
 * data arrives through CustomerRowView.Bind. CustomersWindowView calls Build when its pool has no
 * spare row, so one built row serves many bindings.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.Customers;

/// <summary>Builds a customers-window row on a kit list row: the character, its name and open level, and its buttons.</summary>
public static class CustomerRowTemplate
{
    public static CustomerRowView Build(SceneObject row, KitAssets assets)
    {
        var view = row.AddComponent<CustomerRowView>();
        // Body spans the whole row and holds the widgets, so the view can scale it without scaling
        // the row itself.
        var body = KitAssets.Rect(row, "Body", Vector2.Zero, Vector2.One);
        view.Body = body;
        var content = body.SceneObject;
        view.Picture = PopupLayout.Picture(content, assets, "Picture", KitSprites.kGlow, new Vector2(0.13f, 0.5f), new Vector2(150, 210));
        view.LockImage = PopupLayout.Picture(content, assets, "Lock", KitSprites.kLock, new Vector2(0.13f, 0.45f), new Vector2(80, 80));
        view.NameLabel = PopupLayout.Title(content, assets, "Name", new Vector2(0.27f, 0.5f), new Vector2(0.64f, 0.92f), 46);
        view.NameLabel.Alignment = TextAnchor.MiddleLeft;
        view.Level = PopupLayout.Body(content, assets, "Level", new Vector2(0.27f, 0.08f), new Vector2(0.64f, 0.5f), 30);
        view.Level.Alignment = TextAnchor.MiddleLeft;
        // The buy, free and select buttons share the centre (0.82, 0.5); CustomerRowView.Refresh
        // switches them by the customer's state.
        view.BuyButton = PopupLayout.Button(content, assets, "BuyButton", ButtonColor.Orange, new Vector2(0.82f, 0.5f), ButtonSize.Small, new Vector2(250, 112));
        view.BuyButton.SetIcon(KitSprites.Currency(CurrencyKind.Coins));
        view.FreeButton = PopupLayout.Button(content, assets, "FreeButton", ButtonColor.Green, new Vector2(0.82f, 0.5f), ButtonSize.Small, new Vector2(250, 112));
        view.FreeButton.Text = assets.Text("free");
        var select = KitAssets.Fixed(content, "SelectButton", new Vector2(0.82f, 0.5f), new Vector2(120, 120));
        // The check image is also the button's target graphic, so it has to receive raycasts.
        view.SelectedImage = assets.Image(select.SceneObject, KitSprites.kCheck, raycast: true);
        view.SelectedImage.PreserveAspect = true;
        view.SelectButton = select.SceneObject.AddComponent<Button>();
        view.SelectButton.TargetGraphic = view.SelectedImage;
        view.CheckOn = assets.Sprite(KitSprites.kCheck);
        view.CheckOff = assets.Sprite(KitSprites.kStarEmpty);
        return view;
    }
}

using System.Globalization;
using System.Numerics;
using Velmora.Store;
using Velmora.Store.Bank;
using Velmora.Core.Util;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>The bank: the store's packs as cards in two columns, each with its items and its price button.</summary>
public sealed class BankPopupView : BaseWindowView<BankPopupInputs>
{
    public const string kTemplatePath = "Popups/Bank";
    private const int kColumns = 2;
    private static readonly Vector2 kSize = new(1000, 1700);

    private EngineRuntime? _runtime;
    private KitWindowFrame? _frame;
    private SceneObject? _grid;
    private readonly List<KitButton> _buttons = new();

    public IReadOnlyList<KitButton> BuyButtons => _buttons;

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var view = root.AddComponent<BankPopupView>();
        view._runtime = runtime;
        view._frame = StorePopupKit.Frame(runtime, root, kSize);
        view._frame.TitleText = Velmora.Content.Localization.ScreenTexts.Get(runtime, "bank_title");
        view.CloseButton = view._frame.Close!.Button;
        view._grid = KitAssets.Rect(view._frame.Content!.SceneObject, "Packs", new(0.02f, 0.01f), new(0.98f, 0.99f)).SceneObject;
    }

    public void Show(IReadOnlyList<BankPackModel> tiles)
    {
        if (_grid == null || _runtime == null) return;
        _grid.DestroyChildren();
        _buttons.Clear();
        int rows = Math.Max(1, (tiles.Count + kColumns - 1) / kColumns);
        for (int i = 0; i < tiles.Count; i++)
        {
            int column = i % kColumns, row = i / kColumns;
            var min = new Vector2(column / (float)kColumns + 0.01f, 1f - (row + 1) / (float)rows + 0.006f);
            var max = new Vector2((column + 1) / (float)kColumns - 0.01f, 1f - row / (float)rows - 0.006f);
            Tile(KitAssets.Rect(_grid, tiles[i].Pack.PackViewType + i, min, max).SceneObject, tiles[i], i);
        }
    }

    private void Tile(SceneObject tile, BankPackModel model, int index)
    {
        var assets = new KitAssets(_runtime!);
        var card = assets.Image(tile, BankTiles.IsHighlighted(string.Format(BankTiles.kPathBank, model.Pack.PackViewType)) ? KitSprites.kCard : KitSprites.kCardWhite);
        card.Type = ImageType.Sliced;
        assets.DisplayText(KitAssets.Rect(tile, "Name", new(0.04f, 0.82f), new(0.96f, 0.97f)).SceneObject, 46).Value = model.NamePack;
        var main = model.EntityList.FirstOrDefault();
        if (main != null)
        {
            assets.Image(KitAssets.Fixed(tile, "Icon", new(0.28f, 0.62f), new(150, 150)).SceneObject, StorePopupKit.ItemSprite(main.Id));
            assets.DisplayText(KitAssets.Rect(tile, "Amount", new(0.48f, 0.54f), new(0.98f, 0.72f)).SceneObject, 54).Value =
                StorePopupKit.ItemCount(main);
        }
        var others = string.Join("  ", model.EntityList.Skip(1).Select(e => StorePopupKit.ItemCount(e) + " " + assets.Text(e.Id + "_name")));
        assets.BodyText(KitAssets.Rect(tile, "Items", new(0.05f, 0.30f), new(0.95f, 0.50f)).SceneObject, 30).Value = others;
        if (model.HasDiscount)
        {
            assets.DisplayText(KitAssets.Rect(tile, "Discount", new(0.62f, 0.70f), new(0.98f, 0.84f)).SceneObject, 48, KitColors.kGold).Value =
                "-" + model.Discount.ToString("0", CultureInfo.InvariantCulture) + "%";
            assets.BodyText(KitAssets.Rect(tile, "OldPrice", new(0.1f, 0.2f), new(0.9f, 0.3f)).SceneObject, 30).Value = string.Format(CultureInfo.InvariantCulture, assets.Text("price_was"), model.Price);
        }
        var buy = StorePopupKit.BuyButton(_runtime!, tile, "Buy", new(0.5f, 0.11f), () => OnInputReceived(BankPopupInputs.Buy, index));
        buy.Text = model.PriceWithDiscount;
        buy.SceneObject.UseTransform<RectTransform>().LocalScale = new Vector3(0.75f);
        _buttons.Add(buy);
    }

}

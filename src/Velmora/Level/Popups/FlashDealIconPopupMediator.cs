using System.Globalization;
using Velmora.Data;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>Tells the player about one item of the flash offer, opened by a tap on its icon; it closes through its own button.</summary>
public sealed class FlashDealIconPopupMediator : LevelPopupMediator<FlashDealIconPopupView, FlashDealIconPopupView.Input>, IOpensWith<FlashDealItemArgs>
{
    public const string kNameKey = "{0}_name";
    public const string kDescriptionKey = "{0}_description";

    private EntityType _item;

    public EntityType Item => _item;

    public void Initialize(FlashDealItemArgs args) => _item = args.Item;

    protected override void OnShow()
    {
        var view = _view!;
        var resources = view.SceneObject.Runtime?.Resources;
        var icon = resources != null && resources.TryLoadSprite("Sprites/Icons/" + _item, out var sprite) ? sprite : null;
        view.Draw(icon, Text(Key(kNameKey), _item.ToString()), Text(Key(kDescriptionKey), ""));
    }

    protected override void OnInput(FlashDealIconPopupView.Input input, object? arg) { }

    private string Key(string format) => string.Format(CultureInfo.InvariantCulture, format, _item).ToLowerInvariant();
}

using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Store.Deals;

/// <summary>One item's icon on the flash offer: a tap tells which item by its index.</summary>
public sealed class FlashDealIconButton : Component
{
    private Button? _button;
    private int _id;

    public event Action<int>? CLICK;

    public int Id => _id;

    /// <summary>Takes the index and listens to the icon's button (the one on the same object unless given).</summary>
    public void Init(int id, Button? button = null)
    {
        _id = id;
        _button = button ?? GetComponent<Button>();
        _button?.OnClick.AddListener(OnClick);
    }

    public void Dispose() => _button?.OnClick.RemoveAllListeners();

    private void OnClick() => CLICK?.Invoke(_id);
}

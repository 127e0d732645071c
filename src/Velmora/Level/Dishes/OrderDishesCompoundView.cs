/*
 * Keeps one pooled picture per dish of an order and matches the row to the model by comparing pool
 * keys. Setup sizes two arrays, pictures and keys, both indexed by dish, and must run before
 * UpdateDishes, which fills only slots that exist. UpdateDishes swaps the pictures whose key
 * differs, and RemoveAllItems hands them back to the pool.
 */
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Orders;

namespace Velmora.Level.Dishes;

/// <summary>The row of dish pictures of one bubble; a picture is rebuilt only when its dish changes.</summary>
public sealed class OrderDishesCompoundView : Component
{
    private OrderDishView?[] _items = Array.Empty<OrderDishView?>();
    private string?[] _hashItems = Array.Empty<string?>();

    /// <summary>Raised for a served dish whose picture was just (re)built.</summary>
    public event Action<OrderDishesCompoundView, OrderDishView>? ANIMATE_ITEM;

    public SceneObject? Slot { get; set; }

    public DishesPoolFactory? Pool { get; set; }

    public void Setup(OrderModel? model)
    {
        // The old pictures go back to the pool before the arrays are replaced, or nothing here
        // would hold them any more. A null model leaves the row empty.
        RemoveAllItems();
        if (model == null) return;
        _items = new OrderDishView?[model.Info_Dishes.Length];
        _hashItems = new string?[model.Info_Dishes.Length];
    }

    public void UpdateDishes(OrderModel model)
    {
        if (Pool == null) return;
        var dishes = model.Info_Dishes;
        for (int i = 0; i < dishes.Length && i < _items.Length; i++)
        {
            var key = Pool.GetKey(dishes[i].Name, dishes[i].Ingredients ?? Array.Empty<Ingredient>());
            // The key comes from the dish's name and ingredients, so an unchanged dish keeps its
            // picture and raises no event.
            if (_hashItems[i] == key) continue;
            _hashItems[i] = key;
            if (_items[i] is { } old)
            {
                old.Dispose();
                Pool.Release(old, old.SceneObject.Name);
            }
            var picture = Pool.Get(Slot ?? SceneObject, key);
            if (picture == null) continue;
            picture.SceneObject.SiblingIndex = i;
            picture.ApplySprites(Pool);
            _items[i] = picture;
            // The picture is stored first, so a handler can already find it through GetDishView.
            if (model.CompletedDishes[i]) ANIMATE_ITEM?.Invoke(this, picture);
        }
    }

    public void RemoveAllItems()
    {
        foreach (var picture in _items)
        {
            if (picture == null) continue;
            picture.Dispose();
            Pool?.Release(picture, picture.SceneObject.Name);
        }
        _items = Array.Empty<OrderDishView?>();
        _hashItems = Array.Empty<string?>();
    }

    public SceneObject? GetDish(int index) => GetDishView(index)?.SceneObject;

    public OrderDishView? GetDishView(int index) => index >= 0 && index < _items.Length ? _items[index] : null;
}

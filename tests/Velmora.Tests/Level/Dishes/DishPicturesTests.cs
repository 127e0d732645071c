/*
 * Exercises the pool that hands dish pictures to order bubbles, using in-memory templates instead
 * of real scene files. Pool wires a factory to a Templates recorder and a parking object, and Row
 * gives each bubble row that shared factory. The tests then set up rows from an order, update
 * them, and compare the pictures shown with the templates made and the pictures parked.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Dishes;
using Velmora.Level.Orders;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Dishes;

/// <summary>Dish pictures of the bubbles: keys, pooling and the missing-template fallback.</summary>
public sealed class DishPicturesTests
{
    private static readonly DishInfo Burger = Dish("Burger", Ingredient.Bun, Ingredient.Cutlet, Ingredient.Cheese);

    /// <summary>
    /// Only the paths in Known yield a picture. Made records successful requests in order, so a
    /// missed path leaves no entry and each entry stands for one newly built picture.
    /// </summary>
    private sealed class Templates
    {
        public HashSet<string> Known { get; } = new() { "BurgerBar/Dishes/Bun_Cutlet_Cheese", "BurgerBar/Dishes/None" };
        public List<string> Made { get; } = new();

        public SceneObject? Instantiate(string path, SceneObject parent)
        {
            if (!Known.Contains(path)) return null;
            Made.Add(path);
            var picture = parent.AddChild("picture");
            var view = picture.AddComponent<OrderDishView>();
            view.DishParent = picture.AddChild("Dish");
            view.NoneImage = picture.AddChild("Check");
            return picture;
        }
    }

    private static (DishesPoolFactory Pool, Templates Templates, SceneObject Parking) Pool()
    {
        var templates = new Templates();
        var parking = new SceneObject("FoodPool");
        var pool = new DishesPoolFactory();
        pool.Initialize(templates.Instantiate, parking, "BurgerBar");
        return (pool, templates, parking);
    }

    [Fact]
    public void Keys_join_the_ingredient_names_and_are_remembered_per_dish_name()
    {
        var (pool, _, _) = Pool();
        Assert.Equal("Bun_Cutlet_Cheese", pool.GetKey("Burger", Burger.Ingredients));
        // Different ingredients under the same dish name still return the first key, because the
        // name alone is looked up once a key is stored. A dish name must therefore keep one set of
        // ingredients within a pool.
        Assert.Equal("Bun_Cutlet_Cheese", pool.GetKey("Burger", new[] { Ingredient.Tomatoes }));
    }

    [Fact]
    public void Two_bubbles_with_one_dish_use_two_pictures_that_are_reused_after_both_orders_end()
    {
        var (pool, templates, parking) = Pool();
        var rows = new[] { Row(pool), Row(pool) };
        var order = new OrderModel(10f, Customer(Burger), false, new(3, 4));
        foreach (var row in rows)
        {
            row.Setup(order);
            row.UpdateDishes(order);
        }
        // Both rows show the same order at the same time, so one burger needs two separate
        // pictures.
        Assert.Equal(2, pool.CreatedCount);
        Assert.NotSame(rows[0].GetDishView(0), rows[1].GetDishView(0));

        foreach (var row in rows) row.RemoveAllItems();
        // Removing the items hands the pictures back, and the pool moves them under the parking
        // object.
        Assert.Equal(2, parking.ChildCount);
        foreach (var row in rows)
        {
            row.Setup(order);
            row.UpdateDishes(order);
            row.UpdateDishes(order);  // unchanged dishes take no new picture
        }
        // The second round took both pictures from parking: the count stays at 2 even though each
        // row was updated twice.
        Assert.Equal(2, pool.CreatedCount);
        Assert.Equal(2, templates.Made.Count);
    }

    [Fact]
    public void A_dish_without_a_picture_shows_the_restaurants_none_picture_and_served_dishes_are_announced()
    {
        var (pool, templates, _) = Pool();
        var row = Row(pool);
        var order = new OrderModel(10f, Customer(SteakDish, Burger), false, new(3, 4));
        // The burger at index 1 is already served before the row sees the order, so its
        // announcement comes out of Setup or UpdateDishes.
        order.CompletedDishes[1] = true;
        var announced = new List<OrderDishView>();
        row.ANIMATE_ITEM += (_, picture) => announced.Add(picture);

        row.Setup(order);
        row.UpdateDishes(order);

        // The steak has no template of its own, so its failed request is not recorded and the None
        // picture is made in its place; the burger follows in dish order.
        Assert.Equal(new[] { "BurgerBar/Dishes/None", "BurgerBar/Dishes/Bun_Cutlet_Cheese" }, templates.Made);
        // The fallback picture changes only what is drawn: the dish entry still carries the path
        // that was asked for.
        Assert.Equal("BurgerBar/Dishes/SteakHouseSteak", row.GetDish(0)!.Name);
        Assert.Equal(new[] { row.GetDishView(1) }, announced);
        // The order has dishes at 0 and 1, so 2 and -1 lie just outside either end and give null
        // instead of throwing.
        Assert.Null(row.GetDishView(2));
        Assert.Null(row.GetDishView(-1));
    }

    /// <summary>
    /// The pool is assigned before the row is returned, so rows made with the same factory share
    /// its parked pictures.
    /// </summary>
    private static OrderDishesCompoundView Row(DishesPoolFactory pool)
    {
        var row = new SceneObject("Row").AddComponent<OrderDishesCompoundView>();
        row.Pool = pool;
        return row;
    }
}

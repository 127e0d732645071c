using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Animation;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Level.Customers;
using Velmora.Level.Dishes;
using Velmora.Level.Orders;

namespace Velmora.Level.Play;

/// <summary>
/// Builds the customers and their order bubbles of a level scene that brings none of its own:
/// each character who comes to the restaurant (its regulars, else every one) as a skinned figure
/// with idle, walking, happy and sad moods, and one bubble per order place with a patience bar
/// and a row of dish pictures drawn from the dishes' ingredients.
/// </summary>
public static class LevelCrowdViews
{
    private const string kBody = "Body";
    private const int kExtraClients = 3;
    private const int kBodyOrder = -50;  // in front of the wall, behind the counter
    private const int kBubbleOrder = 40; // above the kitchen tools
    private static readonly Velmora.Engine.Graphics.Color kIceTint = new(0.55f, 0.8f, 1f, 0.6f);

    public static void Ensure(LevelView view, SceneObject levelRoot, LevelSprites resources, string bundleName)
    {
        if (view.ClientViews.Count == 0)
        {
            var clients = levelRoot.AddChild("Clients");
            // A restaurant with regulars of its own sends only them, so only their pictures are loaded.
            var regulars = levelRoot.GetComponent<Velmora.Level.Decor.RestaurantRegularsView>()?.Customers;
            var skins = Skins(resources, regulars is { Length: > 0 } ? regulars : Enum.GetValues<CustomerType>());
            for (int i = 0; i < view.ClientPlaces.Count + kExtraClients; i++) view.ClientViews.Add(Client(clients, i, skins));
        }
        if (view.OrderViews.Count == 0)
        {
            var bubbles = levelRoot.AddChild("Orders");
            var pool = new DishesPoolFactory();
            var storage = bubbles.AddChild("DishPool");
            storage.SetActive(false);
            var servings = KitchenServing.All(levelRoot);
            var poured = PouredIngredients(levelRoot);
            var drinks = KitchenServing.DrinkItems(levelRoot);
            pool.Initialize((path, parent) => DishPicture(parent, path, resources, bundleName, servings, poured, drinks), storage, bundleName);
            var sync = bubbles.AddComponent<OrderSyncBehaviour>();
            for (int i = 0; i < view.OrderPlaces.Count; i++)
            {
                var bubble = Bubble(bubbles, i, pool, resources);
                bubble.SyncBehaviour = sync;
                view.OrderViews.Add(bubble);
            }
        }
    }

    private static List<Skin> Skins(LevelSprites resources, IEnumerable<CustomerType> characters)
    {
        var skins = new List<Skin>();
        foreach (var type in characters)
        {
            string folder = "Sprites/Customers/" + type + "/";
            if (!resources.TryLoadSprite(folder + "Idle", out var idle)) continue;
            var skin = new Skin(type.ToString()).Set("idle", idle);
            skin.Set("happy", resources.TryLoadSprite(folder + "Happy", out var happy) ? happy : idle);
            skin.Set("angry", resources.TryLoadSprite(folder + "Angry", out var angry) ? angry : idle);
            skins.Add(skin);
        }
        return skins;
    }

    private static ClientView Client(SceneObject parent, int index, List<Skin> skins)
    {
        var customer = parent.AddChild("Customer_" + (index + 1));
        var body = customer.AddChild(kBody).AddComponent<SpriteRenderer>();
        body.SortingOrder = kBodyOrder;
        var rig = customer.AddComponent<RigAnimation>();
        foreach (var skin in skins) rig.AddSkin(skin);
        rig.AddClip(Mood(nameof(ClientAnimation.Animation1), "idle", walking: false));
        rig.AddClip(Mood(nameof(ClientAnimation.Animation2), "idle", walking: false));
        rig.AddClip(Mood(nameof(ClientAnimation.Waiting), "idle", walking: false));
        rig.AddClip(Mood(nameof(ClientAnimation.Walking_in), "idle", walking: true));
        rig.AddClip(Mood(nameof(ClientAnimation.Walk_happy), "happy", walking: true));
        rig.AddClip(Mood(nameof(ClientAnimation.Walk_sad), "angry", walking: true));
        var view = customer.AddComponent<ClientView>();
        view.Skeleton = rig;
        view.Renderer = body;
        view.SortingBase = kBodyOrder;
        customer.SetActive(false);
        return view;
    }

    private static AnimationClip Mood(string name, string face, bool walking)
    {
        var clip = new AnimationClip(name, walking ? 0.8f : 2f);
        clip.Add(new SpriteSwapTrack(kBody, (0f, face)));
        if (walking)
        {
            clip.Add(AnimationPresets.Bob(kBody, 0.8f, 0.08f, 2));
            clip.Add(AnimationPresets.Sway(kBody, 0.8f, 4f, 1));
        }
        else clip.Add(AnimationPresets.Bob(kBody, 2f, 0.04f, 1));
        return clip;
    }

    private const int kTipCoins = 4;

    private static OrderView Bubble(SceneObject parent, int place, DishesPoolFactory pool, LevelSprites resources)
    {
        var bubble = parent.AddChild("OrderBubble_" + (place + 1));
        var view = bubble.AddComponent<OrderView>();
        Sprite(bubble, "Back", resources, "Sprites/Level/OrderBubble", kBubbleOrder, new Vector2(0f, 0f), 1.25f);

        var bar = bubble.AddChild("Patience");
        bar.Transform.LocalPosition = new Vector3(0f, -0.3f, 0f);
        Sprite(bar, "Back", resources, "Sprites/Level/PatienceBarBack", kBubbleOrder + 1, Vector2.Zero, 1f);
        var fill = bar.AddChild("Fill").AddComponent<SpriteRenderer>();
        fill.SortingOrder = kBubbleOrder + 2;
        resources.TryLoadSprite("Sprites/Level/PatienceBarFillGreen", out var green);
        resources.TryLoadSprite("Sprites/Level/PatienceBarFillYellow", out var yellow);
        resources.TryLoadSprite("Sprites/Level/PatienceBarFillRed", out var red);
        fill.Sprite = green;
        view.PatienceBar = fill;
        view.GreenSprite = green;
        view.YellowSprite = yellow;
        view.RedSprite = red;

        view.Likes = Sprite(bubble, "Like", resources, "Sprites/Level/Like", kBubbleOrder + 3, new Vector2(1.3f, 0.9f), 0.6f)?.SceneObject;
        view.WarningFrame = Sprite(bubble, "Warning", resources, "Sprites/Level/BurnWarning", kBubbleOrder + 3, new Vector2(-1.3f, 0.9f), 0.6f)?.SceneObject;
        view.FreezeEffect = FreezeEffect(bubble, resources);
        // The tip coins sit in a row along the bubble's top edge; each is a holder the coin bounces in and out of.
        for (int i = 0; i < kTipCoins; i++)
        {
            var holder = bubble.AddChild("TipCoin_" + (i + 1));
            holder.Transform.LocalPosition = new Vector3((i - (kTipCoins - 1) / 2f) * 0.42f, 1.95f, 0f);
            if (Sprite(holder, "Coin", resources, "Sprites/Icons/Coins", kBubbleOrder + 3, Vector2.Zero, 0.32f) == null) break;
            holder.SetActive(false);
            view.ExtraCoins.Add(holder);
        }
        var dishes = bubble.AddChild("Dishes");
        dishes.Transform.LocalPosition = new Vector3(0f, 1.05f, 0f);
        view.Dishes = dishes.AddComponent<OrderDishesCompoundView>();
        view.Dishes.Pool = pool;
        // Two plates fit the bubble at full size; a third shrinks the row rather than spilling out.
        var row = dishes.AddComponent<DishRowLayout>();
        row.Spacing = 1.1f;
        row.MaxWidth = 2.4f;
        bubble.SetActive(false);
        return view;
    }

    // A frozen bubble: an icy wash over the bubble under its dishes, and the freeze booster's snowflake at its corner.
    private static SceneObject FreezeEffect(SceneObject bubble, LevelSprites resources)
    {
        var freeze = bubble.AddChild("Freeze");
        var ice = Sprite(freeze, "Ice", resources, "Sprites/Level/OrderBubble", kBubbleOrder + 1, Vector2.Zero, 1.25f);
        if (ice != null) ice.Color = kIceTint;
        Sprite(freeze, "Snowflake", resources, "Sprites/Icons/IngameFreezeTime", kBubbleOrder + 20, new Vector2(1.2f, 1.6f), 0.45f);
        freeze.SetActive(false);
        return freeze;
    }

    /// <summary>
    /// A dish picture from its key, the ingredient names joined by "_": a drink, or the dish on the
    /// plate the kitchen serves it on (a squid plate, a saucer, a tart plate...) with its layers.
    /// </summary>
    internal static SceneObject DishPicture(SceneObject parent, string path, LevelSprites resources, string bundleName, IReadOnlyList<KitchenServing>? servings = null,
        IReadOnlySet<string>? poured = null, IReadOnlyDictionary<string, ItemUpgradeType>? drinks = null)
    {
        var picture = parent.AddChild(path);
        var dish = picture.AddComponent<OrderDishView>();
        var graphics = picture.AddChild("Dish");
        dish.DishParent = graphics;
        string key = path[(path.LastIndexOf('/') + 1)..];
        string[] names = key.Split('_', StringSplitOptions.RemoveEmptyEntries);
        string food = "Sprites/Food/" + bundleName + "/";
        string LayerOf(string name) => name.StartsWith(bundleName, StringComparison.Ordinal) ? name[bundleName.Length..] : name;
        // A drink is its glass; what goes into it after the pour (a straw, a lemon wheel) is drawn over the glass.
        // A kitchen's second drink machine (a blender beside the juice press) pours into cups of its own, drawn as
        // "<drink>Full" and, bought, "<drink>UpgradedFull", following that cup's own shop item.
        // A second machine's drink may be named a juice too (coconut water beside the wine): its own cup still wins.
        bool isJuice = names.Length >= 1 && names[0].EndsWith("Juice", StringComparison.Ordinal);
        string? ownCup = names.Length >= 1 && LayerOf(names[0]) != "Juice" && poured != null && poured.Contains(names[0])
            && resources.TryLoadSprite(food + LayerOf(names[0]) + "Full", out _) ? LayerOf(names[0]) : null;
        bool isDrink = ownCup != null || isJuice;
        int order = kBubbleOrder + 4;
        if (isDrink)
        {
            var glass = Sprite(graphics, "Drink", resources, food + (ownCup ?? "Juice") + "Full", order, Vector2.Zero, 0.55f);
            var tall = Sprite(graphics, "DrinkUpgraded", resources, food + (ownCup != null ? ownCup + "UpgradedFull" : "TallJuiceFull"), order, Vector2.Zero, 0.55f);
            Alternatives(dish, DrinkItem(bundleName, names[0], drinks), glass, tall);
            foreach (var name in names.Skip(1))
            {
                string layer = LayerOf(name);
                if (Sprite(graphics, layer, resources, food + "DrinkLayer" + layer, ++order, Vector2.Zero, 0.55f) == null)
                    Sprite(graphics, layer, resources, food + "PlateLayer" + layer, order, Vector2.Zero, 0.55f);
            }
        }
        else
        {
            string[] layers = names.Select(LayerOf).ToArray();
            var serving = servings == null ? null : KitchenServing.For(servings, layers);
            if (serving != null)
            {
                var plate = Sprite(graphics, "Plate", serving.Plain, order, 0.55f);
                var upgraded = serving.Upgraded != null ? Sprite(graphics, "PlateUpgraded", serving.Upgraded, order, 0.55f) : null;
                Alternatives(dish, serving.Type, plate, upgraded);
            }
            else
            {
                // A kitchen without plate rows in its scene: a dish whose first food has a plate of its own (a squid
                // plate, a cupcake plate, a fries boat) is drawn on it, every other dish on the restaurant's plate.
                // The side plate is loaded once: the look found is the one drawn.
                string plateName = "Plate";
                SpriteRenderer? plate;
                if (layers.Length > 0 && resources.TryLoadSprite(food + layers[0] + "Plate", out var side))
                {
                    plateName = layers[0] + "Plate";
                    plate = Sprite(graphics, "Plate", side, order, 0.55f);
                }
                else plate = Sprite(graphics, "Plate", resources, food + plateName, order, Vector2.Zero, 0.55f);
                var upgraded = Sprite(graphics, "PlateUpgraded", resources, food + plateName + "Upgraded", order, Vector2.Zero, 0.55f);
                Alternatives(dish, ServingItem(bundleName, plateName), plate, upgraded);
            }
            foreach (var layer in layers)
            {
                // The kitchen's own layer picture where its plate has one, so the bubble shows what the plate will.
                if (serving?.LayerSprite(layer) is { } own) Sprite(graphics, layer, own, ++order, 0.55f);
                else Sprite(graphics, layer, resources, food + "PlateLayer" + layer, ++order, Vector2.Zero, 0.55f);
            }
        }
        var check = Sprite(picture, "Check", resources, "Sprites/Level/Tick", kBubbleOrder + 20, Vector2.Zero, 0.7f);
        dish.NoneImage = check?.SceneObject;
        check?.SceneObject.SetActive(false);
        return picture;
    }

    /// <summary>The ingredients the level's drink machines pour, by name.</summary>
    internal static IReadOnlySet<string> PouredIngredients(SceneObject levelRoot) =>
        levelRoot.GetComponentsInChildren<Velmora.Level.Tools.Drinks.DrinkMakerLogic1View>(includeInactive: true)
            .Select(d => d.Ingredient.ToString()).ToHashSet(StringComparer.Ordinal);

    // The shop item a serving's look follows: the restaurant's item of that serving's name (its soup plate,
    // its cupcake plate), else its plates, else the first restaurant's plates.
    private static ItemUpgradeType ServingItem(string bundleName, string plateName) =>
        Enum.TryParse<ItemUpgradeType>(bundleName + plateName, out var own) ? own
        : Enum.TryParse<ItemUpgradeType>(bundleName + "Plates", out var plates) ? plates
        : ItemUpgradeType.SteakHousePlates;

    // The shop item a drink's glass look follows: the glass item of the machine that pours it, else an item of the
    // drink's own name, else the restaurant's glasses, else the first restaurant's glasses.
    internal static ItemUpgradeType DrinkItem(string bundleName, string drink, IReadOnlyDictionary<string, ItemUpgradeType>? drinks) =>
        drinks != null && drinks.TryGetValue(drink, out var poured) ? poured
        : Enum.TryParse<ItemUpgradeType>(drink, out var own) ? own
        : Enum.TryParse<ItemUpgradeType>(bundleName + "Glasses", out var glasses) ? glasses
        : ItemUpgradeType.SteakHouseGlasses;

    /// <summary>The kitchen shows its bought plates and tall glasses from this shop level on; the bubbles follow it.</summary>
    public const int kFirstUpgradedLookLevel = 2;

    /// <summary>The dish pictures' look for a tool's shop level: 0 plain, 1 bought, negative when the tool is not owned.</summary>
    public static int DishLookLevel(int shopLevel) => shopLevel < 0 ? -1 : shopLevel >= kFirstUpgradedLookLevel ? 1 : 0;

    // A dish drawn on the kitchen's plain or bought plate or glass, as the player's kitchen has it.
    private static void Alternatives(OrderDishView dish, ItemUpgradeType type, SpriteRenderer? plain, SpriteRenderer? upgraded)
    {
        if (plain == null || upgraded == null) return;
        upgraded.SceneObject.SetActive(false);
        dish.UpgradeActiveDatas.Add(new OrderDishIngridentData { Type = type, Level1 = plain.SceneObject, Level2 = upgraded.SceneObject });
    }

    private static SpriteRenderer? Sprite(SceneObject parent, string name, LevelSprites resources, string path, int order, Vector2 at, float scale)
    {
        if (!resources.TryLoadSprite(path, out var sprite)) return null;
        return Sprite(parent, name, sprite, order, scale, at);
    }

    private static SpriteRenderer Sprite(SceneObject parent, string name, Velmora.Engine.Resources.Sprite sprite, int order, float scale, Vector2 at = default)
    {
        var obj = parent.AddChild(name);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}

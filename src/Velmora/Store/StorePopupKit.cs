using System.Numerics;
using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Store;

/// <summary>The pieces the store's popups share: kit blocks, a framed root, item pictures and a row of reward cards.</summary>
public static class StorePopupKit
{
    /// <summary>The space left between two reward cards of a row, in reference pixels.</summary>
    public const float kCardGap = 12f;

    public static T Block<T>(EngineRuntime runtime, string path, SceneObject parent, string name) where T : Component
    {
        var obj = runtime.Templates.Instantiate(path, parent);
        obj.Name = name;
        return obj.GetComponent<T>() ?? throw new InvalidOperationException(path + " has no " + typeof(T).Name);
    }

    /// <summary>Sizes the template's root and puts the kit's window frame with its close button on it.</summary>
    public static KitWindowFrame Frame(EngineRuntime runtime, SceneObject root, Vector2 size)
    {
        KitTemplates.Register(runtime);
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        var frame = Block<KitWindowFrame>(runtime, KitPaths.kWindow, root, "Window");
        frame.SetSize(size);
        frame.ShowClose(true);
        return frame;
    }

    public static KitButton BuyButton(EngineRuntime runtime, SceneObject parent, string name, Vector2 anchor, Action onClick)
    {
        var buy = Block<KitButton>(runtime, KitPaths.kButton, parent, name);
        buy.Color = ButtonColor.Green;
        buy.Button!.OnClick.AddListener(() => onClick());
        var rect = buy.SceneObject.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        return buy;
    }

    public static string ItemSprite(EntityType type) => Velmora.UI.Rewards.EntityIcons.ItemSprite(type);

    /// <summary>An item of an offer's bundle as its tile shows it: the store's picture and "x2".</summary>
    public static Velmora.UI.Rewards.RewardEntityModel RewardItem(Entity item) =>
        new(item, "x" + item.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), ItemSprite(item.Id));

    /// <summary>The count under an item's picture: "x3" for boosters, time for timed items, coins as a number.</summary>
    public static string ItemCount(Entity item) => item.Id.GetFormatCount(item.Count);

    /// <summary>Lays reward cards out evenly across <paramref name="row"/>, replacing any earlier ones.</summary>
    public static void Rewards(SceneObject row, IReadOnlyList<Entity> items)
    {
        foreach (var child in row.Children.ToList()) child.Destroy();
        float scale = CardScale(row.UseTransform<RectTransform>().Size, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            var card = UiKit.Reward(row, "Item" + i, ItemSprite(items[i].Id), ItemCount(items[i]));
            var rect = card.SceneObject.UseTransform<RectTransform>();
            float x = (i + 0.5f) / items.Count;
            rect.AnchorMin = rect.AnchorMax = new Vector2(x, 0.5f);
            rect.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    /// <summary>
    /// The scale at which <paramref name="count"/> cards fit their equal shares of the row with a small gap
    /// between them, and the row's height; never above full size.
    /// </summary>
    public static float CardScale(Vector2 row, int count)
    {
        if (count <= 0 || row.X <= 0f || row.Y <= 0f) return 1f;
        float share = row.X / count - kCardGap;
        return Math.Clamp(Math.Min(share / KitRewardCard.kSize.X, row.Y / KitRewardCard.kSize.Y), 0.1f, 1f);
    }
}

using Velmora.Engine.Scenes;

namespace Velmora.Level.Dishes;

/// <summary>One dish picture of an order bubble: the dish graphics, or the check mark once served.</summary>
public sealed class OrderDishView : Component
{
    private System.Numerics.Vector3? _checkScale;

    public SceneObject? DishParent { get; set; }
    public SceneObject? NoneImage { get; set; }
    public SceneObject? GlowImage { get; set; }
    public SceneObject? Coin { get; set; }

    public bool IsCheckMarkShown => NoneImage?.ActiveSelf ?? false;

    /// <summary>Pictures whose sprite follows a tool's upgrade level.</summary>
    public List<OrderDishData> UpgradeDatas { get; } = new();

    /// <summary>Alternative graphics switched by a tool's upgrade level.</summary>
    public List<OrderDishIngridentData> UpgradeActiveDatas { get; } = new();

    /// <summary>Dresses the picture for the player's kitchen: the plain dish shown, coin and check mark hidden, the upgrade looks applied.</summary>
    public void ApplySprites(DishesPoolFactory pool)
    {
        Reset();
        foreach (var data in UpgradeDatas)
            if (data.Item != null) data.Item.Sprite = pool.GetUpgradedSprite(data.Type);
        foreach (var data in UpgradeActiveDatas)
        {
            // A tool the kitchen does not own (a restaurant's plates are not the look's tool) keeps the plain
            // look: a picture taken again from the pool after its last order hid both would show no plate at all.
            bool bought = pool.GetUpgradedLevel(data.Type) == 1;
            data.Level1?.SetActive(!bought);
            data.Level2?.SetActive(bought);
        }
    }

    /// <summary>Back to the plain dish: graphics shown, coin and check mark hidden.</summary>
    public void Reset()
    {
        DishParent?.SetActive(true);
        Coin?.SetActive(false);
        NoneImage?.SetActive(false);
        // The check mark's animation ends shrunk away; the next order's check mark starts at its authored size.
        if (NoneImage != null && _checkScale is { } scale) NoneImage.Transform.LocalScale = scale;
    }

    public void ShowCheckMark()
    {
        DishParent?.SetActive(false);
        if (NoneImage == null) return;
        _checkScale ??= NoneImage.Transform.LocalScale;
        NoneImage.SetActive(true);
    }

    public void Dispose()
    {
        GlowImage?.SetActive(false);
        SceneObject.Runtime?.Tweens.Kill(Transform);
        foreach (var data in UpgradeDatas)
            if (data.Item != null) data.Item.Sprite = null;
        foreach (var data in UpgradeActiveDatas)
        {
            data.Level1?.SetActive(false);
            data.Level2?.SetActive(false);
        }
    }
}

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

    /// <summary>Back to the plain dish: graphics shown, coin and check mark hidden.</summary>
    public void ApplySprites(DishesPoolFactory pool)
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
    }
}

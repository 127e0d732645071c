using Velmora.Engine.Scenes;

namespace Velmora.Level.Dishes;

/// <summary>One dish picture of an order bubble: the dish graphics, or the check mark once served.</summary>
public sealed class OrderDishView : Component
{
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
    }

    public void ShowCheckMark()
    {
        DishParent?.SetActive(false);
        NoneImage?.SetActive(true);
    }

    public void Dispose()
    {
        GlowImage?.SetActive(false);
    }
}

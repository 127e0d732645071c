/*
 * Checks how DishRowLayout scales and places a row, first through the RowScale formula and then on
 * scene objects. A row's width is count times spacing; a row that is too wide gets the maximum
 * width divided by its own, and one that fits gets 1. The test calls LateUpdate by hand, once
 * after each change to the children.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;

namespace Velmora.Tests.Level.Play;

/// <summary>The dish row of an order bubble: centred in sibling order, shrunk only when too wide.</summary>
public class DishRowLayoutTests
{
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1f)]          // 2.2 fits in 2.4
    [InlineData(3, 2.4f / 3.3f)] // 3.3 does not
    [InlineData(4, 2.4f / 4.4f)]
    public void A_row_shrinks_only_past_its_width(int count, float scale) =>
        Assert.Equal(scale, DishRowLayout.RowScale(count, 1.1f, 2.4f), 4);

    [Fact]
    public void Active_children_are_centred_and_the_row_is_scaled_to_fit()
    {
        var row = new SceneObject("Dishes");
        var layout = row.AddComponent<DishRowLayout>();
        layout.Spacing = 1.1f;
        layout.MaxWidth = 2.4f;
        var dishes = Enumerable.Range(0, 4).Select(i => row.AddChild("Dish" + i)).ToArray();
        dishes[1].SetActive(false);

        layout.LateUpdate();

        // The inactive dish takes no slot, so the other three sit one spacing apart around zero; 3
        // × 1.1 = 3.3 exceeds 2.4 and shrinks the row.
        Assert.Equal(new[] { -1.1f, 0f, 1.1f }, new[] { dishes[0], dishes[2], dishes[3] }.Select(d => MathF.Round(d.Transform.LocalPosition.X, 4)));
        Assert.Equal(2.4f / 3.3f, row.Transform.LocalScale.X, 4);

        // Two dishes need only 2.2, so the scale must return to 1 and not keep the earlier shrink.
        dishes[3].SetActive(false);
        layout.LateUpdate();
        Assert.Equal(Vector3.One, row.Transform.LocalScale);
    }
}

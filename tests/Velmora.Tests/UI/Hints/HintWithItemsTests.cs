/*
 * Checks that a hint fills its pooled rows from the model's entities and follows later changes.
 * The row template feeds the pool, the pool feeds the view, and assigning the model builds the
 * rows.
 */
using Velmora.Data;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Hints;
using Velmora.UI.Pools;

namespace Velmora.Tests.UI.Hints;

public sealed class HintWithItemsTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForViews();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_hint_with_items_lists_each_entity_with_its_icon_and_a_key_counts_as_one()
    {
        var row = _rig.Runtime.Templates.Register("Test/HintItem", root => root.AddComponent<HintItemView>());
        var obj = _rig.Scene.CreateObject("Hint");
        var view = obj.AddComponent<HintWithItemsView>();
        var pool = obj.AddChild("Items").AddComponent<ComponentPoolFactory>();
        pool.Prefab = row;
        view.Factory = pool;

        var model = HintWithItemsModel.Create(new[] { new Entity(EntityType.Gems, 1500), new Entity(EntityType.Key, 3) });
        model.Text = "Chest";
        view.Model = model;

        Assert.Equal("Chest", view.InfoText);
        Assert.Equal(new[] { "Currency/Gems", "Currency/Key" }, view.Items.Select(i => i.Icon));
        Assert.Equal("1 500", view.Items[0].Count);
        // The key entity holds 3, yet its row must read 1.
        Assert.Equal("1", view.Items[1].Count);

        model.EntityList.RemoveAt(1);
        // EntityList is edited directly, so SetChanged is what makes the view rebuild; the surplus
        // row must then leave the pool's count of instances in use.
        model.SetChanged();
        Assert.Single(view.Items);
        Assert.Equal(1, pool.CountInstances);
    }
}

/*
 * Sets up a ToolRig for upgrade tests: the constructor gives each item its shop row and bought
 * level, names the bundle and installs the content manager, and Start then injects and initializes
 * a module over that context.
 */
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data.Records;
using Velmora.Tests.Content;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Upgrades;

/// <summary>A tool rig whose shop rows carry several levels, with an empty content folder behind the prefab manager.</summary>
public sealed class UpgradeRig : IDisposable
{
    public const string kBundle = "Steak House";

    public UpgradeRig(params (ItemUpgradeType Item, int Levels, int Bought)[] items)
    {
        // The contents of the levels are all alike; what counts is how many there are, since four
        // levels make 3 the last.
        Rig = new ToolRig(null, items.Select(i => ToolRig.Row(i.Item) with
        {
            Levels = Enumerable.Range(0, i.Levels).Select(_ => new ShopUpgradeLevelInfo(0f, 1, 0, 0, 0)).ToArray(),
        }).ToArray());
        foreach (var i in items) Rig.Shop.SetLevel(i.Item, i.Bought);
        Rig.Hub.Model.BundleName = kBundle;
        Rig.Context.Install(Content.Manager);
        Rig.Root.SetActive(true);
    }

    public ToolRig Rig { get; }

    /// <summary>
    /// The initializer runs before the constructor's body, which already installs this fixture's
    /// Manager.
    /// </summary>
    public ContentFixture Content { get; } = new();

    public T Start<T>(T module) where T : Module
    {
        // Injection comes first so that Initialize finds the module's dependencies in place.
        new Injector(Rig.Context).Inject(module);
        module.Initialize();
        return module;
    }

    public void Dispose() => Content.Dispose();
}

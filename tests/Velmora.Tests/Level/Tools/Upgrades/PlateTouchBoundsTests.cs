/*
 * Checks through real touch dispatch that a plate catches a touch only while its SpotModel holds
 * something, and that the counter drawn behind it gets the touch otherwise. Scene puts plates over
 * a wide counter, ties them to the spots of Kitchen2 and starts SpotColliderEnablerModule on them.
 * The tests then fill or empty spots and ask TouchAt who was hit. Time scale matters too: at 2 the
 * module leaves the plates alone.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Harness;
using Velmora.UI.Input;

namespace Velmora.Tests.Level.Tools.Upgrades;

/// <summary>Empty plates let touches through to the counter behind them; filled plates take them.</summary>
public class PlateTouchBoundsTests
{
    private sealed class Scene
    {
        public readonly LevelHarness Rig;
        public readonly InputManager Input = new();
        public readonly SpotModel[] Spots;
        public readonly List<string> Touched = new();
        public readonly SpotColliderEnablerModule Module;

        /// <summary>
        /// Each position gives one plate. Spot, collider and renderer i all describe the same
        /// plate, so the three arrays must keep the same order.
        /// </summary>
        public Scene(float timeScale = 1f, params Vector2[] plates)
        {
            Rig = LevelHarness.ForTools();
            // The clock's time scale comes from the caller, which lets a test start the module in
            // a fast-forwarded level.
            var hub = new GameManager(LevelHarness.Level(), Rig.Config, DDAAdjustment.None, 5f, clock: new LevelClock(() => LevelHarness.kStep, () => timeScale));
            // Replaced before the module is injected, so that it works on this hub and on the
            // input manager the plates register with.
            Rig.Context.Replace(hub, Input);
            Rig.Root.SetActive(true);
            Spots = plates.Select(_ => new SpotModel(KitchenType.Kitchen2)).ToArray();
            hub.GetKitchen(KitchenType.Kitchen2).Spots = Spots;

            // A wide counter under the plates, drawn below them.
            var counter = Box("Counter", Vector2.Zero, new Vector2(100f, 100f), 0);
            Input.Register(counter.Renderer, _ => Touched.Add("Counter"));

            var data = new SpotColliderData { Kitchen = KitchenType.Kitchen2 };
            var colliders = new List<BoxCollider2D>();
            var renderers = new List<Renderer>();
            for (int i = 0; i < plates.Length; i++)
            {
                var plate = Box("Plate" + i, plates[i], Vector2.One, 5);
                // Declared inside the loop so that each handler captures its own name. Capturing i
                // instead would make all handlers see its final value.
                string name = "Plate" + i;
                Input.Register(plate.Renderer, _ => Touched.Add(name));
                colliders.Add(plate.Collider);
                renderers.Add(plate.Renderer);
            }
            data.Collider2Ds = colliders.ToArray();
            data.Renderers = renderers.ToArray();
            var view = Rig.Root.AddComponent<SpotColliderEnablerModuleView>();
            view.SpotColliderData = new[] { data };
            Module = new SpotColliderEnablerModule(view);
            new Injector(Rig.Context).Inject(Module);
            Module.Initialize();
        }

        public string? TouchAt(Vector2 point)
        {
            Touched.Clear();
            Input.EmulateTouch(point);
            // Gives null when nothing was hit and throws when more than one handler ran, so each
            // check also proves that a touch reaches a single target.
            return Touched.SingleOrDefault();
        }

        private (Renderer Renderer, BoxCollider2D Collider) Box(string name, Vector2 at, Vector2 size, int order)
        {
            var go = LevelHarness.Child(Rig.Root, name, true);
            go.Transform.LocalPosition = new Vector3(at, 0f);
            var collider = go.AddComponent<BoxCollider2D>();
            collider.Size = size;
            // The renderer is fetched and not added, so the child object must already carry one.
            var renderer = go.GetComponent<Renderer>()!;
            // Plates use 5 and the counter 0, so a plate that accepts touches wins over the
            // counter beneath it.
            renderer.SortingOrder = order;
            return (renderer, collider);
        }
    }

    [Fact]
    public void A_plate_takes_touches_only_while_something_lies_on_it()
    {
        // The first plate sits on the origin: an empty plate must not catch a touch there either.
        var s = new Scene(1f, Vector2.Zero, new Vector2(3f, 0f));
        Assert.Equal("Counter", s.TouchAt(Vector2.Zero));
        Assert.Equal("Counter", s.TouchAt(new Vector2(3f, 0f)));

        s.Spots[1].Add(Ingredient.SteakHouseSteak);
        // Off centre on purpose: (3.2, 0.1) lies within half a unit of the plate's centre at (3,
        // 0), so the plate's full area takes touches and not just its middle.
        Assert.Equal("Plate1", s.TouchAt(new Vector2(3.2f, 0.1f)));
        // Filling plate 1 must leave plate 0 as it was.
        Assert.Equal("Counter", s.TouchAt(Vector2.Zero));

        s.Spots[0].Add(Ingredient.SteakHouseSteak);
        Assert.Equal("Plate0", s.TouchAt(Vector2.Zero));

        // Served: the plate is empty again and the touch falls through.
        s.Spots[1].RemoveAll();
        Assert.Equal("Counter", s.TouchAt(new Vector2(3f, 0f)));
        Assert.Equal("Plate0", s.TouchAt(Vector2.Zero));
    }

    [Fact]
    public void A_fast_forwarded_level_keeps_the_plates_as_registered()
    {
        var s = new Scene(2f, new Vector2(3f, 0f));
        // The plate is empty and still takes the touch, the opposite of the normal speed case.
        Assert.Equal("Plate0", s.TouchAt(new Vector2(3f, 0f)));
        // Without an observer the module cannot react, so filling and emptying the spot below
        // changes nothing.
        Assert.Equal(0, s.Spots[0].ObserverCount);

        s.Spots[0].Add(Ingredient.SteakHouseSteak);
        s.Spots[0].RemoveAll();
        Assert.Equal("Plate0", s.TouchAt(new Vector2(3f, 0f)));
    }

    [Fact]
    public void Disposing_stops_watching_the_plates()
    {
        var s = new Scene(1f, new Vector2(3f, 0f));
        Assert.Equal(1, s.Spots[0].ObserverCount);

        s.Module.Dispose();
        // Added after Dispose, so the plate stays in the state it had when the module stopped:
        // empty and letting touches through.
        s.Spots[0].Add(Ingredient.SteakHouseSteak);

        Assert.Equal(0, s.Spots[0].ObserverCount);
        Assert.Equal("Counter", s.TouchAt(new Vector2(3f, 0f)));
    }
}

/*
 * Checks how a module list creates a module from a view found on a host component's scene object.
 * Kitchen builds the injector and a small scene with or without that view, and each test passes
 * both to Add. With the view present the module is injected, initialized and listed. Without it
 * the outcome depends on the module and the build: an exception, a logged error, or silence for a
 * module marked optional.
 */
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Engine.Scenes;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Core.States;

/// <summary>A module bound to a scene view is created on that view, and a scene that lacks the view is never passed over in silence.</summary>
public sealed class ModuleListTests
{
    /// <summary>
    /// Stands in the scene as the component handed to Add; the view is looked for beside it on the
    /// same scene object, not on this type.
    /// </summary>
    public sealed class HostView : Component { }

    public sealed class PartView : Component { }

    public sealed class Marker { }

    public sealed class PartModule(PartView view) : Module<PartView>(view)
    {
        /// <summary>
        /// Filled by the injector after construction, so a non-null value read through
        /// InjectedMarker proves that injection took place.
        /// </summary>
        [Inject] private Marker _marker = null!;

        public PartView View => _view;
        public Marker InjectedMarker => _marker;
        public bool Initialized { get; private set; }

        public override void Initialize() => Initialized = true;

        public override void Dispose() { }
    }

    /// <summary>
    /// The attribute is what makes a missing view acceptable for this module; apart from it, the
    /// module is bound to PartView just as PartModule is.
    /// </summary>
    [OptionalView("only some test scenes have the part")]
    public sealed class OptionalPartModule(PartView view) : Module<PartView>(view)
    {
        public override void Initialize() { }

        public override void Dispose() { }
    }

    /// <summary>
    /// Installs a Marker so that PartModule's injected field can be resolved. The names "Level" and
    /// "Kitchen" given here reappear in the error text the tests expect, so they must change
    /// together.
    /// </summary>
    private static (Injector Injector, Component Host) Kitchen(bool withView)
    {
        var context = new Context();
        var injector = new Injector(context);
        context.Install(injector, new Marker());
        var scene = Scene.CreateDetached("Kitchen");
        var level = scene.CreateObject("Level");
        var host = level.AddComponent<HostView>();
        if (withView) level.AddComponent<PartView>();
        return (injector, host);
    }

    [Fact]
    public void A_carried_view_gets_its_module_injected_and_initialized()
    {
        var (injector, host) = Kitchen(withView: true);
        var list = new ModuleList();

        var module = list.Add<PartModule, PartView>(injector, host);

        Assert.NotNull(module);
        // The module must hold the very component already on the host's object, not a second one
        // made for it.
        Assert.Same(host.SceneObject.GetComponent<PartView>(), module.View);
        Assert.NotNull(module.InjectedMarker);
        Assert.True(module.Initialized);
        Assert.Equal(new Module[] { module }, list.Items);
    }

    [Fact]
    public void A_missing_view_stops_the_start_naming_the_module_the_view_and_the_scene_object()
    {
        var (injector, host) = Kitchen(withView: false);
        var list = new ModuleList();

        // Outside a player build the missing view throws, and the list must stay empty so that no
        // half-made module is left in it.
        var error = Assert.Throws<InvalidOperationException>(() => list.Add<PartModule, PartView>(injector, host));

        Assert.Equal("PartModule is not created: its view PartView is missing on \"Level\" of the scene \"Kitchen\"", error.Message);
        Assert.Empty(list.Items);
    }

    [Fact]
    public void Where_a_missing_view_may_not_stop_the_game_it_is_logged_as_an_error_and_the_module_left_out()
    {
        var (injector, host) = Kitchen(withView: false);
        var list = new ModuleList();
        // The capture is opened before Add runs, since the error is logged during that call.
        using var log = new LogCapture();

        PartModule? module;
        // The player-build setting covers only the Add call and is undone before the assertions;
        // under it Add returns null instead of throwing.
        using (Faults.AsPlayerBuild()) module = list.Add<PartModule, PartView>(injector, host);

        Assert.Null(module);
        Assert.Empty(list.Items);
        Assert.True(log.Contains("PartModule is not created: its view PartView is missing on \"Level\""), string.Join("\n", log.Lines));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_module_marked_optional_is_left_out_without_a_word_where_its_view_is_missing(bool playerBuild)
    {
        var (injector, host) = Kitchen(withView: false);
        var list = new ModuleList();
        using var log = new LogCapture();

        // A using statement accepts null and then disposes nothing, so the false case runs the
        // same call under the ordinary build setting.
        using (playerBuild ? Faults.AsPlayerBuild() : null) Assert.Null(list.Add<OptionalPartModule, PartView>(injector, host));

        Assert.Empty(list.Items);
        Assert.DoesNotContain(log.Lines, l => l.Contains("OptionalPartModule", StringComparison.Ordinal));
    }
}

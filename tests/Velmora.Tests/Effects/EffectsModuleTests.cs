/*
 * Follows effects from a request on EffectManager to the views that the effects module creates,
 * runs and releases on a headless scene. A request adds an action to Effects and takes a view from
 * a template, placing it under a world or screen layer of EffectsView. When the view reports its
 * end, the action completes, and the view is switched off and kept for reuse. Killing everything,
 * disposing the module or changing the game state also clears the actions, and the kill and state
 * tests check that completion is not reported then.
 */
using System.Numerics;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.Engine.Particles;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects;

/// <summary>Effects requested through the manager, run and tracked by the effects module on a running scene.</summary>
public sealed class EffectsModuleTests : IDisposable
{
    /// <summary>A view with no particle system: it has no natural end and stops only when told.</summary>
    public sealed class SilentEffect : BaseParticleEffectView
    {
    }

    private readonly AppHarness _rig = AppHarness.ForEffects();

    /// <summary>
    /// Registered under both paths because the tests show this view in the world through ShowEffect
    /// and on the screen through ShowUIEffect, and each looks up its own template.
    /// </summary>
    public EffectsModuleTests()
    {
        _rig.Templates.Register(EffectTemplates.WorldPath<SilentEffect>(), root => root.AddComponent<SilentEffect>());
        _rig.Templates.Register(EffectTemplates.ScreenPath<SilentEffect>(), root => root.AddComponent<SilentEffect>());
    }

    public void Dispose() => _rig.Dispose();

    private EffectManager Effects => _rig.Effects;

    /// <summary>
    /// The newest action is last in the list. The cast throws if that action belongs to another
    /// view type or to a screen effect, so call this right after the matching ShowEffect.
    /// </summary>
    private ParticleTransformAction<T> Last<T>() where T : BaseParticleEffectView =>
        (ParticleTransformAction<T>)Effects.Effects[^1];

    [Fact]
    public void A_tap_sparkle_plays_where_asked_ends_by_its_own_length_and_goes_back_to_the_pool()
    {
        var at = new Vector3(1.5f, -7.3f, 0f);
        Effects.ShowEffect<TapEffect>(new[] { at });

        Assert.Equal(1, Effects.EffectsCount);
        Assert.True(Effects.IsProcessing<ParticleTransformAction<TapEffect>>());
        var view = Last<TapEffect>().Effect!;
        var obj = view.SceneObject;
        Assert.Same(_rig.View.TransformFactory, obj.Parent);
        Assert.Equal(at, obj.Transform.Position);
        Assert.Equal(SortingLayers.kAboveUIEffect, obj.GetComponent<SortingGroup>()!.SortingLayerName);
        Assert.True(view.TimeToEnd > 0f);
        _rig.Advance(0.1f);
        Assert.True(view.ParticleSystem!.ParticleCount > 0);

        // Together with the 0.1 s above this goes past the view's own length, so the effect has to
        // end without being told to.
        _rig.Advance(view.TimeToEnd);
        Assert.Equal(0, Effects.EffectsCount);
        Assert.False(obj.ActiveSelf);
        Assert.False(obj.IsDestroyed);

        Effects.ShowEffect<TapEffect>(new[] { Vector3.Zero });
        // The same object coming back proves reuse: it was switched off but not destroyed, and the
        // next request switches it on again.
        Assert.Same(obj, Last<TapEffect>().Effect!.SceneObject);
        Assert.True(obj.ActiveSelf);
    }

    [Fact]
    public void Kill_all_throws_every_effect_away_without_reporting_completion()
    {
        int completions = 0;
        Effects.ShowEffect<SunClickEffect>(new[] { Vector3.Zero });
        Effects.ShowEffect<SmokeEffect>(new[] { Vector3.One });
        Effects.ShowUIEffect<HitEffect>(new[] { Vector3.One });
        foreach (var action in Effects.Effects) action.COMPLETE_ACTION += _ => completions++;
        // Copied to an array before the kill, so the check below looks at the three views that
        // were running whatever happens to the layers' children.
        var views = _rig.View.TransformFactory.Children.Concat(_rig.View.RectTransformFactory.Children).ToArray();
        Assert.Equal(3, views.Length);

        Effects.FireKillAllEffects();

        Assert.Equal(0, Effects.EffectsCount);
        Assert.Equal(0, _rig.Actions.Count);
        Assert.All(views, v => Assert.False(v.ActiveSelf));
        // Gives the killed effects time to reach their natural ends, so a late completion would be
        // counted too.
        _rig.Advance(2f);
        Assert.Equal(0, completions);
    }

    /// <summary>
    /// TimeToEnd is -1 when there is no particle system to take a length from. The action then
    /// outlives any wait, and OnComplete is what ends it.
    /// </summary>
    [Fact]
    public void A_view_without_a_particle_system_ends_only_when_it_says_so()
    {
        Effects.ShowEffect<SilentEffect>(new[] { Vector3.Zero });
        var action = Last<SilentEffect>();
        var view = action.Effect!;
        Assert.Equal(-1f, view.TimeToEnd);
        bool reported = false;
        action.COMPLETE_ACTION += _ => reported = true;

        _rig.Advance(5f);
        Assert.Equal(1, Effects.EffectsCount);

        view.OnComplete();
        Assert.True(reported);
        Assert.Equal(0, Effects.EffectsCount);
        Assert.False(view.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The requested point is a world position even with a parent: the pan stands at (2, 3) and the
    /// view lands on (2, 4), not on the sum of the two.
    /// </summary>
    [Fact]
    public void A_view_attached_to_a_parent_returns_to_the_world_layer_before_it_is_released()
    {
        var pan = _rig.Object("Pan");
        pan.Transform.Position = new Vector3(2f, 3f, 0f);
        Effects.ShowEffect<SilentEffect>(new[] { new Vector3(2f, 4f, 0f) }, pan.Transform);
        var view = Last<SilentEffect>().Effect!;
        Assert.Same(pan, view.SceneObject.Parent);
        Assert.Equal(new Vector3(2f, 4f, 0f), view.SceneObject.Transform.Position);

        view.OnComplete();
        // Back under the world layer, the released view no longer depends on the pan, whose
        // destruction would otherwise take it along.
        Assert.Same(_rig.View.TransformFactory, view.SceneObject.Parent);
        Assert.Empty(pan.Children);
    }

    /// <summary>
    /// The layer is chosen at the moment of the request. The first view therefore stays under the
    /// pause layer after the menu closes, and the second goes to the normal one.
    /// </summary>
    [Fact]
    public void Screen_effects_go_under_the_pause_layer_while_the_pause_menu_is_up_and_stay_there()
    {
        Effects.FirePauseMenuStateChanged(true);
        Effects.ShowUIEffect<SilentEffect>(new[] { Vector3.Zero });
        var paused = ((ParticleRectTransformAction<SilentEffect>)Effects.Effects[^1]).Effect!;
        Effects.FirePauseMenuStateChanged(false);
        Effects.ShowUIEffect<SilentEffect>(new[] { Vector3.Zero });
        var normal = ((ParticleRectTransformAction<SilentEffect>)Effects.Effects[^1]).Effect!;

        Assert.Equal(EffectsView.kRectTransformOnPauseMenuFactoryName, paused.SceneObject.Parent!.Name);
        Assert.Equal(EffectsView.kRectTransformFactoryName, normal.SceneObject.Parent!.Name);
        Assert.Equal(new[] { Vector3.Zero }, normal.Path);
    }

    [Fact]
    public void Smoke_lasts_its_main_system_with_the_longest_delay_plus_every_extra_system()
    {
        var root = _rig.Object("Smoke");
        var smoke = root.AddComponent<SmokeEffect>();
        smoke.ParticleSystem = root.AddComponent<ParticleEmitter>();
        smoke.ParticleSystem.PlayOnAwake = false;
        smoke.ParticleSystem.Duration = 1f;
        smoke.ParticleSystem.StartDelay = new FloatRange(0f, 0.2f);
        for (int i = 0; i < 2; i++)
        {
            var extra = root.AddChild("Extra" + i).AddComponent<ParticleEmitter>();
            extra.Duration = 0.5f;
            smoke.ParticleSystems.Add(extra);
        }

        smoke.Init();

        // 1 s of the main system, plus 0.2 s as the longest start delay, plus two extras of 0.5 s
        // each, gives 2.2 s.
        Assert.Equal(2.2f, smoke.TimeToEnd, 4);
        Assert.True(smoke.ParticleSystem.IsEmitting);
    }

    /// <summary>
    /// The failure has to reach the caller with the template's path in its message. The half-made
    /// action must be gone from both the manager and the action list, or it would be counted as
    /// running with no view to end it.
    /// </summary>
    [Fact]
    public void An_effect_whose_template_is_missing_fails_the_request_naming_the_template_and_is_not_left_running()
    {
        var error = Assert.ThrowsAny<Exception>(() => Effects.ShowUIEffect<TapEffect>(new[] { Vector3.Zero }));
        Assert.Contains("Effects/RectTransform/TapEffect", error.Message);
        Assert.Equal(0, Effects.EffectsCount);
        Assert.Equal(0, _rig.Actions.Count);
    }

    [Fact]
    public void Coins_dropped_on_an_order_fall_until_the_last_coin_is_gone()
    {
        Effects.FireCoinsDropOnOrder(new[] { new Vector3(0f, 5.8f, 0f), Vector3.Zero });
        // Single also checks that one view handles the whole path, not one view per point.
        var view = _rig.View.TransformFactory.Children.Single().GetComponent<DropCoinsEffect>()!;
        Assert.Equal(2, view.Path.Length);
        Assert.Equal(1, Effects.EffectsCount);

        _rig.Advance(3f);

        Assert.Equal(0, Effects.EffectsCount);
        Assert.False(view.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// After Dispose the manager is still usable, but a request finds no listener and is dropped,
    /// as it is when no module was ever attached.
    /// </summary>
    [Fact]
    public void Disposing_the_module_clears_its_effects_and_stops_listening()
    {
        Effects.ShowEffect<TapEffect>(new[] { Vector3.Zero });
        _rig.Module!.Dispose();
        Assert.Equal(0, Effects.EffectsCount);

        Effects.ShowEffect<TapEffect>(new[] { Vector3.Zero });
        Assert.Equal(0, Effects.EffectsCount);
        Assert.All(_rig.View.TransformFactory.Children, c => Assert.False(c.ActiveSelf));
    }

    [Fact]
    public void A_change_of_game_state_throws_away_the_effects_of_the_state_before_without_completing_them()
    {
        // Uses its own harness without a module, because the module has to be injected with the
        // state manager made here. That manager goes into the context before Inject, and
        // Initialize comes last, ahead of the first request.
        using var rig = AppHarness.ForEffects(attachModule: false);
        var states = new Velmora.Core.States.GameStateManager();
        states.UseInjector(rig.Injector);
        rig.Context.Replace(states);
        var module = new EffectsModule(rig.View);
        rig.Injector.Inject(module);
        module.Initialize();
        rig.Effects.ShowEffect<SunClickEffect>(new[] { Vector3.Zero });
        bool completed = false;
        rig.Effects.Effects[0].COMPLETE_ACTION += _ => completed = true;

        // Any change of state is enough; the empty state adds no effects of its own that could
        // blur the count.
        states.SwitchToState<Velmora.Core.States.GameEmptyState>();

        Assert.Equal(0, rig.Effects.EffectsCount);
        Assert.All(rig.View.TransformFactory.Children, c => Assert.False(c.ActiveSelf));
        rig.Advance(2f);
        Assert.False(completed);
        module.Dispose();
    }

    [Fact]
    public void The_world_effects_layer_leaves_the_scene_with_its_game_view()
    {
        var world = _rig.View.TransformFactory;
        Assert.Same(_rig.Scene, world.Scene);
        Assert.Same(_rig.View, EffectsView.For(_rig.GameView));

        // The layer is part of the scene but belongs to the game view, so disposing that view must
        // remove it. The short advance gives the scene a chance to carry out the destruction
        // before the check.
        _rig.GameView.Dispose();
        _rig.Advance(0.1f);

        Assert.True(world.IsDestroyed);
    }
}

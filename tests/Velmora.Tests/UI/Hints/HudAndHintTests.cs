/*
 * Checks the HUD manager, the hint manager and the component pool against a view-only app harness.
 * The constructor registers templates for the probe HUDs and logs the manager's events, so a test
 * can compare both what happened and in which order. Hint tests move the host's clock by hand to
 * reach the moments just before and after a bubble closes. The probe views and mediators at the
 * end do nothing themselves; they give the manager distinct classes to open, find and hide.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.Tests.UI.Windows;
using Velmora.UI.Hints;
using Velmora.UI.Huds;
using Velmora.UI.Pools;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Hints;

public sealed class HudAndHintTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForViews();
    private readonly HudManager _huds;
    private readonly HintManager _hints;
    /// <summary>
    /// Holds HUD events in the order they were raised; tests that care only about later events
    /// clear it first.
    /// </summary>
    private readonly List<string> _events = new();

    public HudAndHintTests()
    {
        _huds = _rig.Context.Get<HudManager>();
        _hints = _rig.Context.Get<HintManager>();
        _hints.Initialize(new Velmora.Data.GameConfig());
        // Journey is left out on purpose: the test of a missing template relies on Huds/Journey
        // not being found.
        foreach (var name in new[] { "Level", "Combo", "Clouds", "Map" })
            _rig.Runtime.Templates.Register("Huds/" + name, root => root.AddComponent<ProbeHudView>());
        _huds.HUD_OPENED += t => _events.Add("OPENED " + t.Name);
        _huds.HUD_CLOSED += t => _events.Add("CLOSED " + t.Name);
        _huds.SINGLE_HUD_OPENED += v => _events.Add("SINGLE " + v);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void An_additional_hud_is_shown_once_per_class_under_the_huds_layer()
    {
        var first = _huds.ShowAdditional<LevelHudMediator>();
        var again = _huds.ShowAdditional<LevelHudMediator>();

        Assert.Same(first, again);
        Assert.Single(_huds.Additional);
        // The second call must log the refusal and hand back the first mediator, without raising
        // another OPENED.
        Assert.Single(_rig.Lines, l => l.Contains(typeof(LevelHudMediator).FullName + " is already opened"));
        Assert.Same(_rig.GameView.HudsLayer, first!.HudView!.SceneObject.Parent);
        Assert.Equal(new[] { "OPENED LevelHudMediator" }, _events);
    }

    [Fact]
    public void A_hud_made_by_its_factory_keeps_what_it_was_made_with_and_a_shown_one_is_not_made_again()
    {
        int made = 0;
        CloudsHudMediator Make(string caption) { made++; return new CloudsHudMediator { Caption = caption }; }

        var shown = _huds.ShowAdditional(() => Make("first"));
        var again = _huds.ShowAdditional(() => Make("second"));
        var single = _huds.ShowSingle(() => Make("single"));

        Assert.Same(shown, again);
        Assert.Equal("first", shown!.Caption);
        Assert.Equal("single", single!.Caption);
        // Only "first" and "single" are made. The factory for "second" must not run, because its
        // class is already shown; the single slot is separate, so the same class can be made again
        // there.
        Assert.Equal(2, made);
        Assert.Same(single, _huds.Single);
    }

    [Fact]
    public void Hiding_by_base_class_takes_every_subclass_newest_first_and_by_object_only_its_exact_class()
    {
        _huds.ShowAdditional<LevelHudMediator>();
        _huds.ShowAdditional<ComboHudMediator>();
        // This mediator was never shown. Only its class is used for the match, so the open Level
        // HUD closes and Combo, which merely shares the base class, stays.
        _huds.HideAdditional(new LevelHudMediator());
        Assert.Equal("CLOSED LevelHudMediator", _events[^1]);
        Assert.IsType<ComboHudMediator>(Assert.Single(_huds.Additional));

        // Reopening Level makes it newer than Combo, which is why Level is expected to close first
        // below.
        _huds.ShowAdditional<LevelHudMediator>();
        _events.Clear();
        _huds.HideAdditional<ProbeHudMediator>();
        Assert.Equal(new[] { "CLOSED LevelHudMediator", "CLOSED ComboHudMediator" }, _events);
        Assert.Empty(_huds.Additional);
    }

    [Fact]
    public void Disposing_the_manager_takes_down_every_hud_it_shows()
    {
        var single = _huds.ShowSingle<MapHudMediator>()!;
        var level = _huds.ShowAdditional<LevelHudMediator>()!;
        var combo = _huds.ShowAdditional<ComboHudMediator>()!;
        // The views are collected before Dispose, so the check does not depend on what the
        // mediators still hold afterwards.
        var views = new[] { single.HudView!, level.HudView!, combo.HudView! };

        _huds.Dispose();

        Assert.All(views, v => Assert.True(v.IsDestroyed));
        Assert.False(_huds.IsOpened());
        Assert.Empty(_huds.Additional);
        Assert.Equal(0, _rig.GameView.HudsLayer.ChildCount);
    }

    [Fact]
    public void A_new_single_hud_replaces_the_old_one_and_is_not_found_among_the_additional()
    {
        _huds.ShowSingle<CloudsHudMediator>();
        var old = _huds.Single;
        _huds.ShowSingle<CloudsHudMediator>();

        // The old HUD is reported closed before its replacement is reported open. A single HUD
        // raises only these events, with no OPENED or CLOSED by type.
        Assert.Equal(new[] { "SINGLE True", "SINGLE False", "SINGLE True" }, _events);
        Assert.NotSame(old, _huds.Single);
        // GetHud looks among the additional HUDs only, while IsShowed also counts the single one.
        Assert.Null(_huds.GetHud<CloudsHudMediator>());
        Assert.True(_huds.IsShowed<CloudsHudMediator>());
        Assert.True(_huds.IsOpened());
    }

    [Fact]
    public void A_hud_without_a_template_is_not_listed_and_later_calls_do_not_trip_over_it()
    {
        Assert.Null(_huds.ShowAdditional<JourneyHudMediator>());
        Assert.Contains(_rig.Lines, l => l.Contains("Not found mediator at path Huds/Journey"));
        Assert.False(_huds.IsShowed<JourneyHudMediator>());
        // Hiding a HUD that failed to open must pass quietly and raise no CLOSED event.
        _huds.HideAdditional<JourneyHudMediator>();
        Assert.Empty(_events);
    }

    [Fact]
    public void The_lobby_slot_e2_is_served_by_the_e1_container()
    {
        _huds.ShowAdditional<MapHudMediator>();
        // The map HUD reports E1 as its position, so a request for E2 has to be mapped to it; TL
        // has no container and gives null.
        Assert.IsType<MapHudMediator>(_huds.GetContainer(LobbyPosition.E2));
        Assert.Null(_huds.GetContainer(LobbyPosition.TL));
    }

    [Fact]
    public void A_hint_pops_in_stays_three_seconds_and_goes_by_itself()
    {
        var closed = new List<HintType>();
        _hints.HINT_CLOSED += closed.Add;

        var view = _hints.Open(HintType.LevelStartHint, "Burns nothing", Vector3.Zero)!;
        // The bubble starts oversized at 1.1 and has settled to 1 by 0.45 seconds.
        Assert.Equal(new Vector3(1.1f), view.Transform.LocalScale);
        Assert.Equal("Burns nothing", view.InfoText);
        Assert.Equal(Vector3.Zero, view.Transform.LocalPosition);
        Assert.Same(_rig.GameView.WindowsLayer, view.SceneObject.Parent);

        _rig.Host.Advance(0.45);
        Assert.Equal(1f, view.Transform.LocalScale.X, 3);
        // The clock reads 0.45 + 2.9 = 3.35 seconds here and 3.55 after the next step, so the
        // bubble must close between the two: three seconds of display on top of the pop-in.
        _rig.Host.Advance(2.9);
        Assert.True(_hints.IsOpen());
        _rig.Host.Advance(0.2);
        Assert.False(_hints.IsOpen());
        Assert.True(view.IsDestroyed);
        Assert.Equal(new[] { HintType.LevelStartHint }, closed);
    }

    [Fact]
    public void The_same_info_button_toggles_its_bubble_until_a_window_opens_or_closes()
    {
        _hints.OpenWithClosePrevHint(HintType.BankHint, "A", Vector3.Zero);
        Assert.True(_hints.IsOpen());
        // A repeated call with the same type closes the bubble instead of reopening it, and the
        // third call opens it again.
        _hints.OpenWithClosePrevHint(HintType.BankHint, "A", Vector3.Zero);
        Assert.False(_hints.IsOpen());
        _hints.OpenWithClosePrevHint(HintType.BankHint, "A", Vector3.Zero);
        Assert.True(_hints.IsOpen());

        var popup = new ProbeMediator();
        _rig.AddPopups((WindowPopUp.RateUsPopup, popup));
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        // Close makes sure no bubble is left after the window opened. The next call must then open
        // one, not be taken for the second tap that closes it.
        _hints.Close();
        _hints.OpenWithClosePrevHint(HintType.BankHint, "A", Vector3.Zero);
        Assert.True(_hints.IsOpen());
    }

    [Fact]
    public void Tapping_a_second_info_button_replaces_the_first_bubble_and_the_new_one_keeps_its_full_time()
    {
        var first = _hints.Open(HintType.BankHint, "A", Vector3.Zero)!;
        _rig.Host.Advance(2.0);
        _hints.OpenWithClosePrevHint(HintType.LevelStartHint, "B", Vector3.Zero);
        var second = _hints.InfoPanel!;

        Assert.True(first.IsDestroyed);
        Assert.Single(_rig.GameView.WindowsLayer.Children, c => c.GetComponent<HintView>() != null);
        // Four seconds have now passed since the first bubble opened, beyond its lifetime. If its
        // timer were still running it would take down the second bubble, which is only two seconds
        // old.
        _rig.Host.Advance(2.0);
        Assert.Same(second, _hints.InfoPanel);
        Assert.False(second.IsDestroyed);
        // The second bubble reaches 2.0 + 1.6 = 3.6 seconds, just past its own lifetime.
        _rig.Host.Advance(1.6);
        Assert.False(_hints.IsOpen());
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void Closing_by_type_leaves_a_bubble_of_another_type()
    {
        _hints.Open(HintType.ShopGiftHint, "gift", Vector3.Zero);
        _hints.Close(HintType.TournamentHint);
        Assert.True(_hints.IsOpen());
        _hints.Close(HintType.ShopGiftHint);
        Assert.False(_hints.IsOpen());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Asking_a_pool_for_a_component_its_rows_lack_loses_no_instance(int prewarm)
    {
        var template = _rig.Runtime.Templates.Register("Test/PlainRow", root => root.AddComponent<Image>());
        var list = _rig.Scene.CreateObject("List");
        // The list stays inactive until Prefab and Count are set, because the pool prewarms when
        // it is activated.
        list.SetActive(false);
        var pool = list.AddComponent<ComponentPoolFactory>();
        pool.Prefab = template;
        pool.Count = prewarm;
        list.SetActive(true);

        Assert.Null(pool.Get<Button>());
        Assert.Null(pool.Get<Button>());

        Assert.Equal(0, pool.CountInstances);
        // With no prewarm, the first failed request creates one instance and returns it to the
        // pool, and the second reuses it, giving max(0, 1) = 1. With two prewarmed, none is
        // created.
        Assert.Equal(Math.Max(prewarm, 1), pool.CountPooled);
        Assert.Equal(Math.Max(prewarm, 1), template.InstanceCount);
        Assert.NotNull(pool.Get<Image>());
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(3, 3, 3)]
    public void A_pool_prewarms_and_reuses_instances_first_in_first_out(int prewarm, int take, int created)
    {
        var template = _rig.Runtime.Templates.Register("Test/Row", root => root.AddComponent<Image>());
        var list = _rig.Scene.CreateObject("List");
        var parking = _rig.Scene.CreateObject("Parking");
        list.SetActive(false);
        var pool = list.AddComponent<ComponentPoolFactory>();
        pool.Prefab = template;
        pool.Count = prewarm;
        pool.Parking = parking;
        list.SetActive(true);

        Assert.Equal(prewarm, pool.CountPooled);
        Assert.Equal(0, pool.CountInstances);
        Assert.All(pool.Pooled, o => Assert.False(o.ActiveSelf));
        Assert.Equal(prewarm, template.InstanceCount);

        // A copy is needed because taking instances empties the pool's own list.
        var pooledOrder = pool.Pooled.ToList();
        var taken = Enumerable.Range(0, take).Select(_ => pool.Get<Image>()!).ToList();
        // Order can be compared only when instances were prewarmed; with an empty pool they are
        // created on request.
        if (created > 0) Assert.Equal(pooledOrder, taken.Select(t => t.SceneObject));
        Assert.Equal(new[] { 0, 1, 2 }, taken.Select(t => t.SceneObject.SiblingIndex));
        Assert.All(taken, t => Assert.Same(list, t.SceneObject.Parent));
        // Both rows end at three instances: created on request in one, prewarmed and reused in the
        // other.
        Assert.Equal(3, template.InstanceCount);

        pool.Release(taken[1]);
        // Releasing the same row twice must count once, leaving 3 − 1 = 2 in use.
        pool.Release(taken[1]);
        Assert.Equal(2, pool.CountInstances);
        Assert.Same(parking, taken[1].SceneObject.Parent);
        Assert.False(taken[1].SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_parking_parent_released_instances_wait_hidden_under_the_list()
    {
        var template = _rig.Runtime.Templates.Register("Test/Item", root => root.AddComponent<Image>());
        var list = _rig.Scene.CreateObject("List");
        var pool = list.AddComponent<ComponentPoolFactory>();
        pool.Prefab = template;
        var item = pool.Get<Image>()!;
        pool.ReleaseAllInstances();
        Assert.Same(list, item.SceneObject.Parent);
        Assert.False(item.SceneObject.ActiveSelf);
        Assert.Null(pool.Get<Button>()); // a template without the asked component gives nothing
    }
}

/// <summary>
/// The hooks are empty so that the tests see only what the manager does to the view.
/// </summary>
public sealed class ProbeHudView : Velmora.UI.Huds.BaseHud
{
    protected override void OnActivated() { }
    protected override void OnDeactivated() { }
}

/// <summary>
/// Common base of the probe mediators, which lets a test hide them all through one class. HudView
/// opens the protected View to the tests.
/// </summary>
public class ProbeHudMediator : Velmora.Core.Views.Mediator<ProbeHudView>
{
    public ProbeHudView? HudView => View;

    protected override void Show() { }
    protected override void Hide() { }
}

/// <summary>
/// None of these classes names a template: the path follows the class name, so JourneyHudMediator
/// asks for Huds/Journey. The names also appear in the expected events, so renaming a class breaks
/// both.
/// </summary>
public sealed class LevelHudMediator : ProbeHudMediator;
public sealed class ComboHudMediator : ProbeHudMediator;
public sealed class CloudsHudMediator : ProbeHudMediator
{
    /// <summary>What the factory made it with.</summary>
    public string Caption { get; init; } = "";
}
public sealed class JourneyHudMediator : ProbeHudMediator;

/// <summary>
/// The only probe that is also a lobby container; its child methods do nothing because the tests
/// only ask for its position.
/// </summary>
public sealed class MapHudMediator : ProbeHudMediator, ILobbyContainer
{
    public LobbyPosition GetLobbyPosition() => LobbyPosition.E1;
    public void AddChild(IBaseLobbyHudView view, bool isNeedToUpdateLayout) { }
    public void RemoveChild(IBaseLobbyHudView view) { }
}

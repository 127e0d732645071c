/*
 * Checks how views follow their models and how mediators own their views. A model keeps a list of
 * observers and calls each on SetChanged; a bound view is one of them and leaves the list when it
 * is rebound or destroyed. A mediator creates its view from a template, shows or hides it, and
 * gives it back to the template at the end. The helper classes record calls in lists and counters,
 * which the tests compare.
 */
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Scenes;

namespace Velmora.Tests.Core.Views;

public sealed class ViewBasesTests
{
    private sealed class Model : Observable
    {
        public int ObserverChanges;
        protected override void OnObserversChanged(int count) => ObserverChanges++;
    }

    private sealed class View : BehaviourWithModel<Model>
    {
        public readonly List<string> Trace = new();
        public Model? ModelSeenInApply;
        protected override void OnModelChanged(Model model) => Trace.Add("changed");
        /// <summary>
        /// Records the Model property and not the argument, to show what the view still holds while
        /// the new model is being applied.
        /// </summary>
        protected override void OnApplyModel(Model? model) { ModelSeenInApply = Model; Trace.Add("apply"); }
        protected override void OnReleaseResources() => Trace.Add("release");
    }

    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's scene objects.
    /// </summary>
    private readonly Scene _scene = new EngineRuntime().Scenes.CreateScene("Views");

    private View NewView() => _scene.CreateObject("View").AddComponent<View>();

    [Fact]
    public void Binding_redraws_once_and_every_change_redraws_again()
    {
        var view = NewView();
        var model = new Model();

        view.Model = model;
        model.SetChanged();
        model.SetChanged();

        // Binding alone gives apply and the first changed, without any SetChanged; the two later
        // calls add one changed each.
        Assert.Equal(new[] { "apply", "changed", "changed", "changed" }, view.Trace);
    }

    [Fact]
    public void Rebinding_leaves_the_old_model_and_apply_still_sees_it()
    {
        var view = NewView();
        var a = new Model();
        var b = new Model();
        view.Model = a;

        view.Model = b;
        // The property switches only after OnApplyModel, so an override can still reach the old
        // model through it to clean up.
        Assert.Same(a, view.ModelSeenInApply);
        view.Trace.Clear();
        a.SetChanged();

        Assert.Empty(view.Trace);
        Assert.Equal(0, a.ObserverCount);
    }

    [Fact]
    public void Destroying_the_view_releases_once_and_leaves_its_model()
    {
        var view = NewView();
        var model = new Model();
        view.Model = model;

        view.SceneObject.Destroy();
        // Drops what binding and destroying recorded, so that only a reaction to the later change
        // could fail the test.
        view.Trace.Clear();
        model.SetChanged();

        Assert.Empty(view.Trace);
        Assert.Equal(0, model.ObserverCount);
    }

    private sealed class Counter(List<string> log, string name, Action? during = null) : IObserver
    {
        public void OnObjectChanged(Observable observable)
        {
            log.Add(name);
            during?.Invoke();
        }
    }

    [Fact]
    public void Observers_removed_during_a_notice_are_skipped_and_added_ones_wait()
    {
        var log = new List<string>();
        var model = new Model();
        var b = new Counter(log, "B");
        var c = new Counter(log, "C");
        bool first = true;
        model.AddObserver(new Counter(log, "A", () =>
        {
            // The list is changed in the first notice only. B, removed before its turn, is
            // skipped; C, added during the pass, waits for the second notice, which gives A and C.
            if (!first) return;
            first = false;
            model.RemoveObserver(b);
            model.AddObserver(c);
        }));
        model.AddObserver(b);

        model.SetChanged();
        Assert.Equal(new[] { "A" }, log);
        model.SetChanged();
        Assert.Equal(new[] { "A", "A", "C" }, log);
    }

    [Fact]
    public void Adding_the_same_observer_twice_keeps_one_registration()
    {
        var model = new Model();
        var o = new Counter(new List<string>(), "O");
        model.AddObserver(o);
        model.AddObserver(o);
        Assert.Equal(1, model.ObserverCount);
        // The refused second add doesn't report a change of observers either.
        Assert.Equal(1, model.ObserverChanges);
    }

    private sealed class Hud : Component { }

    private sealed class Template : IViewTemplate
    {
        public int Destroyed;
        public SceneObject? Instantiate(SceneObject parent)
        {
            var obj = parent.AddChild("HudInstance");
            obj.AddComponent<Hud>();
            return obj;
        }
        public void Destroy(SceneObject instance) { Destroyed++; instance.Destroy(); }
    }

    private sealed class HudMediator : Mediator<Hud>
    {
        public int Hides;
        public Hud? ViewForTest => View;
        /// <summary>
        /// The override must set _isShowed itself; Unmediate relies on it to decide whether Hide is
        /// called.
        /// </summary>
        protected override void Show() => _isShowed = true;
        protected override void Hide() { Hides++; _isShowed = false; }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Unmediate_hides_only_a_shown_mediator_before_destroying_its_view(bool show, int hides)
    {
        var template = new Template();
        var mediator = new HudMediator();
        mediator.Mediate(template, _scene.CreateObject("Parent"));
        // The name comes from the component type, not from the object, which is called
        // HudInstance.
        Assert.Equal("Hud", mediator.ViewType);
        if (show) mediator.InternalShow();

        mediator.Unmediate();

        Assert.Equal(hides, mediator.Hides);
        // The view goes back through the template exactly once, shown or not, and the mediator
        // then lets go of its reference.
        Assert.Equal(1, template.Destroyed);
        Assert.Null(mediator.ViewForTest);
    }
}

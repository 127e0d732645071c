/*
 * Checks the life of a model bound to a window view: a view subclass records its callbacks in
 * order while the model is assigned, changed and outlived by its destroyed view.
 */
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Windows;

public sealed class WindowViewWithModelTests
{
    private sealed class Model : Observable;

    private enum Input { None }

    private sealed class View : BaseWindowViewWithModel<Model, Input>
    {
        public readonly List<string> Trace = new();
        protected override void OnModelChanged(Model model) => Trace.Add("changed");
        /// <summary>
        /// A null model is how the view learns that it has been detached.
        /// </summary>
        protected override void OnApplyModel(Model? model) => Trace.Add(model == null ? "apply none" : "apply");
        protected override void OnReleaseResources() => Trace.Add("release");
    }

    private readonly Scene _scene = new EngineRuntime().Scenes.CreateScene("Windows");

    [Fact]
    public void A_window_view_redraws_with_its_model_given_untyped_and_leaves_it_when_destroyed()
    {
        var view = _scene.CreateObject("Window").AddComponent<View>();
        var model = new Model();

        ((IBehaviourWithModel)view).Model = model;
        model.SetChanged();
        view.SceneObject.Destroy();
        model.SetChanged();

        // Assignment and the first SetChanged account for "apply" and both "changed" entries, and
        // destruction for the last two. The second SetChanged adds nothing, because the view no
        // longer observes the model.
        Assert.Equal(new[] { "apply", "changed", "changed", "release", "apply none" }, view.Trace);
        Assert.Equal(0, model.ObserverCount);
        Assert.Null(view.Model);
    }
}

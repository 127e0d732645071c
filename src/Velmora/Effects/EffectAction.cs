using Velmora.Content;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.UI.GameViews;

namespace Velmora.Effects;

/// <summary>
/// The base of every effect: creates its views from templates on the effects layers, and
/// reports <see cref="COMPLETE_ACTION"/> once its views are done.
/// </summary>
public abstract class EffectAction : ActionBase
{
    public const string kEffectsRectTransformPath = "Effects/RectTransform/{0}";
    public const string kEffectsTransformPath = "Effects/Transform/{0}";

    [Inject] protected GameView _gameView = null!;
    [Inject] protected PrefabManager _prefabManager = null!;

    public event Action<EffectAction>? COMPLETE_ACTION;

    /// <summary>Completes the action (once), then tells the listeners of <see cref="COMPLETE_ACTION"/>.</summary>
    public virtual void OnAnimationCompleted()
    {
        if (!IsComplete) Complete(true);
        COMPLETE_ACTION?.Invoke(this);
    }

    protected EffectsView EffectsView => Velmora.Effects.EffectsView.For(_gameView);

    /// <summary>A new or pooled view of type <typeparamref name="T"/> on the current screen-space layer.</summary>
    protected T CreateRectTransformEffect<T>() where T : BaseEffectView =>
        Create<T>(kEffectsRectTransformPath, EffectsView.RectTransformFactory);

    /// <summary>A new or pooled view of type <typeparamref name="T"/> on the world layer, drawn above the UI.</summary>
    protected T CreateTransformEffect<T>() where T : BaseEffectView
    {
        var view = Create<T>(kEffectsTransformPath, EffectsView.TransformFactory);
        GameView.ApplyEffect(view);
        return view;
    }

    /// <summary>Unhooks nothing itself: disposes the view and gives its object back to the pool.</summary>
    protected void Release(BaseEffectView? view)
    {
        if (view == null || view.IsDestroyed) return;
        view.Dispose();
        _prefabManager.Release(view.SceneObject);
    }

    private T Create<T>(string format, Velmora.Engine.Scenes.SceneObject parent) where T : BaseEffectView
    {
        string path = string.Format(format, typeof(T).Name);
        var result = _prefabManager.Get(path, sync: true, PrefabPriority.Normal);
        var instance = result.Instantiate(parent)
            ?? throw new InvalidOperationException("The effect template " + path + " did not load: " + result.Error);
        return instance.GetComponent<T>()
            ?? throw new InvalidOperationException("The effect template " + path + " has no " + typeof(T).Name);
    }
}

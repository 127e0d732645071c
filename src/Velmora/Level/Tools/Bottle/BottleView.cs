using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Engine.Tweens;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Level.Tools.Bottle;

/// <summary>
/// A bottle that flies from glass to glass and pours into those just begun: each visit is cut in
/// three equal parts (fly and turn upright, pour, tilt back) so a tour lasts as long as the
/// longest fill still running; then the bottle flies home.
/// </summary>
public sealed class BottleView : BehaviourWithModel<BottleModel>
{
    public const float kStartRotation = 95f;
    public const float kDurationHomePlace = 0.2f;
    public const float kDivider = 3f;
    public const float kFloatMaxFactor = 0.3f;

    [SerializeField] private SceneObject? _goPouring = null;
    [SerializeField] private Transform[] _bottlePourPlaces = Array.Empty<Transform>();
    [SerializeField] private Transform? _bottlePlace = null;
    private readonly List<int> _path = new();

    /// <summary>The glasses still to visit, in order.</summary>
    public IReadOnlyList<int> Path => _path;

    public bool IsPouring => _goPouring?.ActiveSelf ?? false;

    protected override void OnEnable()
    {
        base.OnEnable();
        KillAnimations();
        Transform.LocalRotation = -kStartRotation;
        if (_bottlePlace != null) Transform.Position = _bottlePlace.Position;
        // Bound before it was first shown: start the tour from the resting place.
        if (Model != null) OnModelChanged(Model);
    }

    protected override void OnDisable()
    {
        KillAnimations();
        base.OnDisable();
    }

    private void KillAnimations()
    {
        SceneObject.Runtime?.Tweens.Kill(this);
        _goPouring?.SetActive(false);
    }

    protected override void OnModelChanged(BottleModel model)
    {
        KillAnimations();
        _path.Clear();
        float longest = 0f;
        for (int i = 0; i < model.DrinkMakers.Length; i++)
        {
            if (model.DrinkMakers[i] is not DrinkMakerModel glass) continue;
            longest = Math.Max(longest, glass.Duration);
            if (glass.Duration > 0f && BaseGlassView.Fill(glass) < kFloatMaxFactor && i < _bottlePourPlaces.Length) _path.Add(i);
        }
        if (_path.Count == 0 || SceneObject.Runtime == null) return;
        float d = longest / _path.Count / kDivider;
        var tweens = SceneObject.Runtime.Tweens;
        var tour = tweens.Sequence().SetId(this);
        foreach (int i in _path.ToArray()) Visit(tour, i, d);
        tour.Play();
    }

    // One visit, appended to the tour: fly and turn upright, pour, tilt back.
    private void Visit(Sequence visit, int glass, float d)
    {
        var t = Transform;
        visit.Append(t.DOMove(_bottlePourPlaces[glass].Position, d).SetEase(Ease.Linear));
        visit.Join(t.DOLocalRotate(0f, d).SetEase(Ease.Linear));
        visit.AppendCallback(() => _goPouring?.SetActive(true));
        visit.AppendInterval(d);
        visit.AppendCallback(() => _goPouring?.SetActive(false));
        visit.Append(t.DOLocalRotate(-kStartRotation / kDivider, d).SetEase(Ease.Linear));
        visit.AppendCallback(() =>
        {
            if (_path.Count > 0) _path.RemoveAt(0);
            if (_path.Count == 0) FlyHome();
        });
    }

    private void FlyHome()
    {
        _goPouring?.SetActive(false);
        var t = Transform;
        if (_bottlePlace != null) t.DOMove(_bottlePlace.Position, kDurationHomePlace).SetEase(Ease.Linear).SetId(this);
        t.DOLocalRotate(-kStartRotation, kDurationHomePlace).SetEase(Ease.Linear).SetId(this);
    }
}

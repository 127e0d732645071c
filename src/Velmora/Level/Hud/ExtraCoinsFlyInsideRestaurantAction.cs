using System.Numerics;
using Velmora.Data;
using Velmora.Effects.Fly;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Level.Hud;

/// <summary>
/// One tip coin of a finished order flying from its mark on the bubble into the bubble, where the
/// order's tips gather before they go up to the goal counter. It leaves after its start delay and
/// flies straight away (no hop first); it shows no count.
/// </summary>
public sealed class ExtraCoinsFlyInsideRestaurantAction : CurrencyFlyToHudAction
{
    private readonly Vector3[] _path;
    private readonly float _startDelay;

    public ExtraCoinsFlyInsideRestaurantAction(Vector3[] path, IEnumerable<Entity> entities, int value, float startDelay)
        : base(entities, isSimultaneously: false, value)
    {
        _path = path;
        _startDelay = startDelay;
    }

    public float StartDelay => _startDelay;

    protected override Sequence? RunEntity(Entity entity)
    {
        var view = CreateRectTransformEffect<CurrencyFlyToHudEffect>();
        view.SetActiveTail(false);
        view.SetActiveHit(false);
        view.SetActiveShine(false);
        view.Background?.SetActive(false);
        view.CoinsText?.SceneObject.SetActive(false);
        var sprite = LoadSprite(entity.Id);
        view.ImageOverride.Sprite = sprite;
        // Our renderer draws a picture-less image as a plain square, so such a coin flies hidden.
        view.ImageOverride.SceneObject.SetActive(sprite != null);
        view.ImageOverride.SceneObject.UseTransform<RectTransform>().SizeDelta = CurrencyFlyToHudEffect.kCoinsImageSize;
        view.Transform.Position = _path[0];
        view.CanvasGroup.Alpha = 1f;
        _effects.Add(view);
        var type = entity.Id;
        if (_gameView.Runtime?.Tweens is not { } tweens)
        {
            OnEndAnimation(view, type);
            return null;
        }
        var from = _path[0];
        var to = _path[^1];
        float time = CoinsFlyInsideRestaurantAction.MoveTime(Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y)));
        return tweens.Sequence()
            .AppendInterval(_startDelay)
            .Append(view.Transform.DOPath(_path.Skip(1).ToArray(), time, PathType.CatmullRom).SetEase(Ease.InOutQuart, CurrencyFlyToHudEffect.kEasyPower))
            .AppendCallback(() => OnEndAnimation(view, type))
            .SetId(this);
    }
}

using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Goals;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Hub;
using Velmora.Level.Hud;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.UI.Huds;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Goals;

/// <summary>
/// Shows the main goal being earned: whenever a served dish or a finished order raises the goal, its
/// icon flies from that order to the goal counter on the top bar. It watches the goal's value, so
/// whatever rule the goal module applies, only what really counted flies.
/// </summary>
public sealed class GoalFlightsModule : Module
{
    /// <summary>How far above the straight line the flight's middle point lies, in screen pixels.</summary>
    public const float kArcHeight = 160f;

    [Inject] private GameManager _gameManager = null!;
    [Inject] private EffectManager _effects = null!;
    [Inject] private HudManager _huds = null!;
    [Inject] private Velmora.Core.Injection.Context _context = null!;

    private int _lastGoalValue;

    public int Flights { get; private set; }

    public override void Initialize()
    {
        _lastGoalValue = _gameManager.Model.MainGoalValue;
        // Added after the goal module, so the goal has already counted when these run.
        _gameManager.DISH_COMPLETE += OnDishComplete;
        _gameManager.ORDER_COMPLETE += OnOrderComplete;
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
    }

    /// <summary>How many times the level's extra rule flew to its place.</summary>
    public int RuleFlights { get; private set; }

    // As play begins, a level's extra rule flies from the middle of the screen to its place on the top bar,
    // so the player sees the rule that can lose the level before the first customer comes.
    private void OnStartBarEnded()
    {
        var goal = _gameManager.Model.Info.SecondaryGoal;
        if (goal == Velmora.Data.Records.SecondaryGoalType.None) return;
        if ((_huds.Single as LevelHudMediator)?.HudView?.SecondaryGoalIcon is not { } icon || !icon.SceneObject.ActiveInHierarchy) return;
        if (_context.TryGet<Velmora.UI.GameViews.GameView>() is not { } gameView) return;
        var end = gameView.ComponentToUIWorld(icon);
        var middle = EffectsView.For(gameView).RectTransformFactory.Transform.Position with { Z = 0f };
        RuleFlights++;
        _effects.FireSecondaryGoalEffect(new[] { middle, end }, goal, isSound: false, GoalIcons.For(goal));
    }

    private void OnDishComplete(int orderIndex, int dishIndex)
    {
        var start = _gameManager.Orders.TryGetValue(orderIndex, out var order)
            ? (order.View as OrderView)?.Dishes?.GetDish(dishIndex) ?? (order.View as OrderView)?.SceneObject
            : null;
        FlyIfEarned(start);
    }

    private void OnOrderComplete(int orderIndex, OrderCompleteReason reason)
    {
        if (reason != OrderCompleteReason.FinishAllDishes) return;
        FlyIfEarned(_gameManager.Orders.TryGetValue(orderIndex, out var order) ? (order.View as OrderView)?.SceneObject : null);
    }

    private void FlyIfEarned(SceneObject? from)
    {
        var model = _gameManager.Model;
        int earned = model.MainGoalValue - _lastGoalValue;
        _lastGoalValue = model.MainGoalValue;
        if (earned <= 0 || from == null) return;
        if ((_huds.Single as LevelHudMediator)?.HudView?.MainGoalIcon is not { } icon) return;
        if (PathTo(from, icon.SceneObject) is not { } path) return;
        var goal = model.Info.MainGoal;
        Flights++;
        _effects.FireMainGoalEffect(goal, path, earned, goal == MainGoalType.Likes ? MoveType.WithAnimation : MoveType.Default);
    }

    /// <summary>A bent path from a kitchen object to a top-bar element, in the screen-space effects' coordinates.</summary>
    public static Vector3[]? PathTo(SceneObject from, SceneObject target)
    {
        var runtime = from.Runtime;
        var canvas = target.GetComponentInParent<Canvas>()?.RootCanvas;
        if (runtime?.MainCamera is not { } camera || canvas == null) return null;
        var screen = runtime.ScreenSize;
        var start = camera.WorldToScreen(new Vector2(from.Transform.Position.X, from.Transform.Position.Y), screen);
        var end = UIGeometry.LocalToScreenPoint(target, Vector2.Zero);
        // Screen pixels run downwards: the middle point is lifted by going up the screen.
        var middle = Vector2.Lerp(start, end, 0.5f) - new Vector2(0f, kArcHeight);
        Matrix3x2.Invert(canvas.CanvasToScreen(screen), out var toCanvas);
        Vector3 At(Vector2 point)
        {
            var p = Vector2.Transform(point, toCanvas);
            return new Vector3(p.X, p.Y, 0f);
        }
        return new[] { At(start), At(middle), At(end) };
    }

    public override void Dispose()
    {
        _gameManager.DISH_COMPLETE -= OnDishComplete;
        _gameManager.ORDER_COMPLETE -= OnOrderComplete;
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
    }
}

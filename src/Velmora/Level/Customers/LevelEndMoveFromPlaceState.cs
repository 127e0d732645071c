using System.Numerics;

namespace Velmora.Level.Customers;

/// <summary>The level is over: the customer walks off through the nearer side and stays there.</summary>
public sealed class LevelEndMoveFromPlaceState : ClientState
{
    public const int kOrder = 0;

    public override void Initialize()
    {
        var left = Flat(_level.LeftSide);
        var right = Flat(_level.RightSide);
        bool toRight = Vector2.Distance(Model.Position, right) <= Vector2.Distance(Model.Position, left);
        Model.IsFlipped = toRight;
        StartWalk(toRight ? right : left, null);
        Model.PlayAnimation(ClientAnimation.Walk_happy, kOrder);
    }

    public override void Dispose()
    {
        Model.PlayAnimation(ClientAnimation.Walk_happy, kOrder);
        base.Dispose();
    }
}

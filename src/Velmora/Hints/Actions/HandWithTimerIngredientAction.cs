using System.Numerics;

namespace Velmora.Hints.Actions;

/// <summary>The hand on a tool, aimed half a world unit above it (where its food sits), at the cell's angle.</summary>
public sealed class HandWithTimerIngredientAction : HandWithTimerAction
{
    public const float kCustomAngle = 215f;
    public static readonly Vector3 kCustomOffset = new(0f, 0.5f, 0f);

    protected override void ReadCells()
    {
        base.ReadCells();
        _rotation = OptionalAngle(1, kCustomAngle);
    }

    protected override void SubscribeCollectIngredient()
    {
        if (_uiLinkManager.Get(KeyItemUpgrade) is not { } renderer) return;
        ListenCollect();
        _tutorialHintManager.ShowHandWithOffset(renderer, _rotation, kCustomOffset);
    }
}

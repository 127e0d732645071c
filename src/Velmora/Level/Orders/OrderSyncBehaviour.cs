using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Level.Orders;

/// <summary>
/// Keeps the warning frames of the bubbles that share it blinking in step: whenever a frame joins,
/// every frame restarts its fade together.
/// </summary>
public sealed class OrderSyncBehaviour : Component
{
    public const float kDurationFade = 0.5f;
    public const int kInfLoop = -1;

    private readonly List<SpriteRenderer> _warningFrameList = new();

    public IReadOnlyList<SpriteRenderer> WarningFrames => _warningFrameList;

    public void SyncWarningFrame(SpriteRenderer frame)
    {
        if (!_warningFrameList.Contains(frame)) _warningFrameList.Add(frame);
        foreach (var f in _warningFrameList)
        {
            Stop(f);
            if (f.SceneObject.Runtime != null) f.DOFade(0f, kDurationFade).SetLoops(kInfLoop, LoopType.Yoyo);
        }
    }

    public void RemoveWarningFrame(SpriteRenderer frame)
    {
        Stop(frame);
        _warningFrameList.Remove(frame);
    }

    private static void Stop(SpriteRenderer frame)
    {
        frame.SceneObject.Runtime?.Tweens.Kill(frame);
        frame.Color = Color.White;
    }
}

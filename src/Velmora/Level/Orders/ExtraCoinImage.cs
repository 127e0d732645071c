using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Level.Orders;

/// <summary>One tip coin of a bubble: it bounces in when it is earned back and bounces out when it is lost.</summary>
public sealed class ExtraCoinImage
{
    public const float kScaleDuration = 0.5f;

    private readonly SceneObject _coin;

    public ExtraCoinImage(SceneObject coin)
    {
        _coin = coin;
    }

    /// <summary>True while the coin still counts for the order.</summary>
    public bool IsRemaining { get; private set; }

    public SceneObject SceneObject => _coin;

    public void SetActive(bool active) => _coin.SetActive(active);

    public void ScaleUp()
    {
        if (IsRemaining)
        {
            Set(1f);
            return;
        }
        IsRemaining = true;
        Set(0f);
        Animate(1f);
    }

    public void ScaleDown()
    {
        if (!IsRemaining)
        {
            Set(0f);
            return;
        }
        IsRemaining = false;
        Animate(0f);
    }

    private void Set(float scale)
    {
        _coin.Runtime?.Tweens.Kill(_coin.Transform);
        _coin.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    private void Animate(float scale)
    {
        if (_coin.Runtime == null)
        {
            Set(scale);
            return;
        }
        _coin.Runtime.Tweens.Kill(_coin.Transform);
        _coin.Transform.DOScale(new Vector3(scale, scale, 1f), kScaleDuration).SetEase(Ease.OutBounce);
    }
}

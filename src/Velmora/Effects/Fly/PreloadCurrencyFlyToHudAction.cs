namespace Velmora.Effects.Fly;

/// <summary>
/// Warms the flying-currency icon before a level starts: ten icons are made on the effects layer
/// and handed straight back to the pool, so the first real flight of the level finds its template
/// loaded and instances ready instead of building them mid-play.
/// </summary>
public sealed class PreloadCurrencyFlyToHudAction : EffectAction
{
    public const int kPreloadCount = 10;

    private readonly List<CurrencyFlyToHudEffect> _effects = new();

    /// <summary>The icons made and not yet given back.</summary>
    public int PreloadedCount => _effects.Count;

    protected override bool Do()
    {
        for (int i = 0; i < kPreloadCount; i++) _effects.Add(CreateRectTransformEffect<CurrencyFlyToHudEffect>());
        return false;
    }

    /// <summary>Completes the preload and returns every icon to the pool.</summary>
    public void CompletePreload()
    {
        OnAnimationCompleted();
        foreach (var effect in _effects)
        {
            effect.ReleaseEffect();
            Release(effect);
        }
        _effects.Clear();
    }
}

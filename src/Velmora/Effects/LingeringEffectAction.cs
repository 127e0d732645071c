namespace Velmora.Effects;

/// <summary>
/// An effect that counts as done as soon as it starts (its <c>Do</c> answers true) while its views
/// play on and complete it a second time when they end. Completing disposes the action once, right
/// after <c>Do</c>; any later disposal comes from the effects being cleared, and releases the views
/// that are still playing so they neither leak nor call back into a cleared screen.
/// </summary>
public abstract class LingeringEffectAction : EffectAction
{
    private int _disposals;

    public override void Dispose()
    {
        base.Dispose();
        _disposals++;
        if (_disposals > 1) ReleaseViews();
    }

    /// <summary>Unhooks and releases every view still held; safe to call twice.</summary>
    protected abstract void ReleaseViews();
}

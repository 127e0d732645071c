using Velmora.Core.Views;

namespace Velmora.Lobby.Clouds;

/// <summary>Shows the clouds one way and reports when the airplane has landed the animation.</summary>
public sealed class CloudsHudMediator : Mediator<CloudsHudView>
{
    private readonly bool _isOpen;
    private bool _listening;

    /// <summary>The animation ended; carries whether it was a close.</summary>
    public event Action<bool>? END_ANIMATION;

    /// <param name="isOpen">True for a close (the clouds come in), false for an open (they go away).</param>
    public CloudsHudMediator(bool isOpen) => _isOpen = isOpen;

    public bool IsOpen => _isOpen;

    public CloudsHudView? HudView => _view;

    protected override void Show()
    {
        if (_view == null) return;
        _view.Model = new CloudsHudModel { IsOpenClouds = _isOpen };
        _view.COMPLETE_ANIMATION += OnCompleteAnimation;
        _listening = true;
    }

    protected override void Hide()
    {
        if (_view == null) return;
        _view.Model = null;
        if (_listening) _view.COMPLETE_ANIMATION -= OnCompleteAnimation;
        _listening = false;
        _view.Dispose();
    }

    private void OnCompleteAnimation() => END_ANIMATION?.Invoke(_isOpen);
}

using Velmora.Core.Views;
using Velmora.UI.Huds;

namespace Velmora.UI.Offline;

/// <summary>Shows the offline badge, above every other canvas when asked, inside a lobby container when one is given.</summary>
public sealed class OfflineModeHudMediator : Mediator<OfflineModeHudView>
{
    private readonly bool _overrideSorting;
    private readonly ILobbyContainer? _container;

    public OfflineModeHudMediator(bool overrideSorting, ILobbyContainer? container)
    {
        _overrideSorting = overrideSorting;
        _container = container;
    }

    protected override void Show()
    {
        if (View == null) return;
        View.Canvas.OverrideSorting = _overrideSorting;
        _container?.AddChild(View, true);
    }

    protected override void Hide()
    {
        if (View == null) return;
        View.Canvas.OverrideSorting = false;
        _container?.RemoveChild(View);
    }
}

using Velmora.Core;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.UI.GameViews;

namespace Velmora.UI.Huds;

/// <summary>
/// Creates, shows, finds and hides HUD mediators by class: at most one single HUD and any
/// number of additional ones, one per class. HUDs do not follow windows; their owners hide them.
/// </summary>
public sealed class HudManager : IDisposable
{
    public const string kHudsPath = "Huds/{0}";

    public event Action<bool>? SINGLE_HUD_OPENED;
    public event Action<Type>? HUD_OPENED;
    public event Action<Type>? HUD_CLOSED;

    [Inject] private GameView _gameView = null!;
    [Inject] private Injector _injector = null!;

    private Mediator? _openedHud;
    private readonly List<Mediator> _additionalHuds = new();

    public IReadOnlyList<Mediator> Additional => _additionalHuds;

    public Mediator? Single => _openedHud;

    public static string PathOf(Type mediatorType) => string.Format(kHudsPath, mediatorType.Name.Replace("HudMediator", ""));

    /// <summary>Shows a fresh <typeparamref name="T"/> as the single HUD, in place of the one shown.</summary>
    public T? ShowSingle<T>() where T : Mediator, new() => ShowSingle(() => new T());

    /// <summary>Shows the HUD <paramref name="create"/> makes as the single HUD, in place of the one shown.</summary>
    public T? ShowSingle<T>(Func<T> create) where T : Mediator
    {
        HideSingle();
        var mediator = Create(create);
        var template = _gameView.Templates.Get(PathOf(typeof(T)));
        if (template == null)
        {
            Log.Warning(Channel.Hud, "Not found mediator at path " + PathOf(typeof(T)));
            return null;
        }
        _openedHud = mediator;
        mediator.Mediate(template, _gameView.HudsLayer);
        mediator.InternalShow();
        SINGLE_HUD_OPENED.SafeInvoke(true);
        return mediator;
    }


    /// <summary>Shows a fresh <typeparamref name="T"/> beside the others; one of its class already shown is returned instead.</summary>
    public T? ShowAdditional<T>() where T : Mediator, new() => ShowAdditional(() => new T());

    /// <summary>
    /// Shows the HUD <paramref name="create"/> makes beside the others; one of its class already shown
    /// is returned instead, and <paramref name="create"/> is not called.
    /// </summary>
    public T? ShowAdditional<T>(Func<T> create) where T : Mediator
    {
        foreach (var hud in _additionalHuds)
        {
            if (hud is not T listed) continue;
            Log.Warning(Channel.Hud, typeof(T).FullName + " is already opened");
            return listed;
        }
        var mediator = Create(create);
        var template = _gameView.Templates.Get(PathOf(typeof(T)));
        if (template == null)
        {
            // Not listed: a later hide or query finds nothing to trip over.
            Log.Warning(Channel.Hud, "Not found mediator at path " + PathOf(typeof(T)));
            return null;
        }
        _additionalHuds.Add(mediator);
        mediator.Mediate(template, _gameView.HudsLayer);
        mediator.InternalShow();
        HUD_OPENED.SafeInvoke(mediator.GetType());
        return mediator;
    }


    public void HideSingle()
    {
        if (_openedHud == null) return;
        var hud = _openedHud;
        hud.InternalHide();
        hud.Unmediate();
        _openedHud = null;
        SINGLE_HUD_OPENED.SafeInvoke(false);
    }

    public void HideAdditional<T>() where T : Mediator => HideWhere(h => h is T);

    /// <summary>Hides the HUDs of exactly the target's class (subclasses stay).</summary>
    public void HideAdditional(object target) => HideWhere(h => h.GetType() == target.GetType());

    public void HideAllAdditionals() => HideWhere(_ => true);

    public T? GetHud<T>() where T : class => _additionalHuds.OfType<T>().FirstOrDefault();

    public bool IsShowed<T>() where T : class => _openedHud is T || _additionalHuds.Any(h => h is T);

    public bool IsOpened() => _openedHud != null;

    /// <summary>The container HUD in a lobby slot; the E2 slot is served by the E1 container.</summary>
    public ILobbyContainer? GetContainer(LobbyPosition position)
    {
        if (position == LobbyPosition.E2) position = LobbyPosition.E1;
        return _additionalHuds.OfType<ILobbyContainer>().FirstOrDefault(c => c.GetLobbyPosition() == position);
    }

    /// <summary>Ends the composition: every HUD stops listening and its view goes, so a reload starts clean.</summary>
    public void Dispose()
    {
        HideSingle();
        HideAllAdditionals();
    }

    private T Create<T>(Func<T> create) where T : Mediator
    {
        var mediator = create();
        _injector.Inject(mediator);
        return mediator;
    }


    private void HideWhere(Func<Mediator, bool> match)
    {
        for (int i = _additionalHuds.Count - 1; i >= 0; i--)
        {
            if (i >= _additionalHuds.Count || !match(_additionalHuds[i])) continue;
            var hud = _additionalHuds[i];
            hud.InternalHide();
            hud.Unmediate();
            _additionalHuds.RemoveAt(i);
            HUD_CLOSED.SafeInvoke(hud.GetType());
        }
    }
}

using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.UI.Windows;

namespace Velmora.UI.Tabs;

/// <summary>
/// A window that shows one content mediator at a time below its tab buttons. The first tab is
/// selected at every opening; a tab's content is made the first time it is chosen in an opening
/// and dropped when the window closes.
/// </summary>
public abstract class BaseWindowMediatorWithTabs<T, T1> : BaseWindowMediator<T>
    where T : Component, IWindow, IWindowWithTabs
    where T1 : struct, Enum
{
    [Inject] protected Injector _injector = null!;
    [Inject] protected Velmora.Content.Localization.LocalizationManager _localization = null!;

    protected readonly Dictionary<T1, Mediator> _mediatorsMap = new();
    protected readonly T1[] _tabs = Enum.GetValues<T1>();
    protected T1 _currentTab;

    public T1 CurrentTab => _currentTab;

    public IReadOnlyDictionary<T1, Mediator> Contents => _mediatorsMap;

    /// <summary>Switches as if the tab's button had been pressed.</summary>
    public void SwitchToTab(T1 tab) => OnTabClicked(tab);

    /// <summary>A new, already mediated content mediator for the tab, or null when it has none.</summary>
    protected abstract Mediator? CreateMediator(T1 tab);

    protected virtual bool IsAccessSwitchToTab(T1 tab) => true;

    protected virtual void ChangeTabs(T1 previousTab, T1 newTab)
    {
        var tabs = _view!.Tabs;
        tabs[Array.IndexOf(_tabs, previousTab)].Selected = false;
        tabs[Array.IndexOf(_tabs, newTab)].Selected = true;
    }

    protected override void Show()
    {
        var buttons = _view!.Tabs;
        for (int i = 0; i < _tabs.Length; i++)
        {
            buttons[i].Tab = _tabs[i];
            buttons[i].MainFontIsDefault = () => _localization.IsMainFontDefault;
            buttons[i].Selected = false;
            buttons[i].TAB_CLICKED += OnTabClickedEnum;
        }
        OnTabClicked(_tabs[0]);
    }

    protected override void Hide()
    {
        DisposeAllMediators();
        if (_view == null) return;
        foreach (var button in _view.Tabs) button.TAB_CLICKED -= OnTabClickedEnum;
    }

    private void OnTabClickedEnum(Enum tab) => OnTabClicked((T1)tab);

    private void OnTabClicked(T1 tab)
    {
        if (!IsAccessSwitchToTab(tab)) return;
        if (_mediatorsMap.TryGetValue(_currentTab, out var current)) current.InternalHide();
        if (!_mediatorsMap.ContainsKey(tab) && CreateMediator(tab) is { } created)
        {
            _injector.Inject(created);
            _mediatorsMap[tab] = created;
        }
        ChangeTabs(_currentTab, tab);
        _currentTab = tab;
        if (_mediatorsMap.TryGetValue(tab, out var next)) next.InternalShow();
    }

    private void DisposeAllMediators()
    {
        foreach (var mediator in _mediatorsMap.Values)
        {
            mediator.InternalHide();
            mediator.Unmediate();
        }
        _mediatorsMap.Clear();
    }
}

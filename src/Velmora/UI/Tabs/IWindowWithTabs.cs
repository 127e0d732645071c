namespace Velmora.UI.Tabs;

/// <summary>A window view with a row of tab buttons, in the order of the tab values.</summary>
public interface IWindowWithTabs
{
    TabItemView[] Tabs { get; }
}

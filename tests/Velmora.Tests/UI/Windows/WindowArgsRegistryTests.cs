using Velmora.Core.Contracts;
using Velmora.Tests.Popups;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Windows;

/// <summary>
/// The records and the windows agree across the whole game as it registers them: a record opens a window
/// that takes it, and a window takes a record that opens it. A record written for the wrong window, or a
/// mediator declaring another window's record, would otherwise only show when a player reaches it.
/// </summary>
public sealed class WindowArgsRegistryTests
{
    // The progress-source question has its record (the login hands over the account) but no window built yet;
    // the season pass reward popup has its record (the lobby's season-end hand-out opens it) and is built with the season pass windows.
    private static readonly WindowPopUp[] kAwaitingTheirWindow = [WindowPopUp.ChooseProgressSourcePopup, WindowPopUp.SeasonPassRewardPopup];

    // A record with every value left at its default: enough to ask which window it names.
    private static IWindowArgs Sample(Type record)
    {
        var constructor = record.GetConstructors().OrderByDescending(c => c.GetParameters().Length).First();
        var values = constructor.GetParameters()
            .Select(p => p.ParameterType.IsValueType ? Activator.CreateInstance(p.ParameterType) : null)
            .ToArray();
        return (IWindowArgs)constructor.Invoke(values);
    }

    private static BaseWindowMediator? Registered(WindowManager windows, WindowPopUp id) =>
        windows.IsRegistered(id) ? windows.GetMediatorByWindowType(id) ?? windows.GetWindowMediatorByWindowType(id) : null;

    [Fact]
    public void Every_record_opens_a_window_that_takes_it_and_every_window_takes_a_record_of_its_own()
    {
        using var app = new PopupsApp();
        var windows = app.Windows;
        var records = typeof(WindowArgs).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && t.IsClass && typeof(IWindowArgs).IsAssignableFrom(t))
            .ToList();
        Assert.True(records.Count >= 20, "only " + records.Count + " records found; the scan reads the wrong assembly");
        var offences = new List<string>();

        foreach (var record in records)
        {
            string name = Sample(record).Window;
            if (!Enum.TryParse<WindowPopUp>(name, out var id) || !Enum.IsDefined(id))
                offences.Add(record.Name + " names " + name + ", which is no window");
            else if (Registered(windows, id) is not { } mediator)
            {
                if (!kAwaitingTheirWindow.Contains(id)) offences.Add(record.Name + " names " + id + ", which nobody registers");
            }
            else if (mediator is not IWindowArgsReceiver receiver || !receiver.ArgsType.IsAssignableFrom(record))
                offences.Add(record.Name + " names " + id + ", whose " + mediator.GetType().Name + " does not open with it");
        }

        int receivers = 0;
        foreach (var id in Enum.GetValues<WindowPopUp>())
        {
            if (Registered(windows, id) is not IWindowArgsReceiver receiver) continue;
            receivers++;
            string named = Sample(receiver.ArgsType).Window;
            if (named != id.ToString())
                offences.Add(id + " (" + receiver.GetType().Name + ") opens with " + receiver.ArgsType.Name + ", which names " + named);
        }

        Assert.True(receivers >= 20, "only " + receivers + " registered windows take a record; the game was not composed");
        Assert.True(offences.Count == 0, string.Join("\n", offences));
    }
}

/*
 * Checks how the window manager matches an opening, by identifier, record or mediator class, with
 * what the registered mediator accepts. Three private mediators cover the cases: one needs a
 * record, one takes none and one supplies defaults. The mismatch table feeds two theories through
 * OpenWrongly, which expect an exception normally and a logged error under the player-build
 * switch. Failed openings are then checked against the rig's count, dim, input and event list, so
 * a test clears the events before it provokes the failure.
 */
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Data;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.UI.Windows;

public sealed class WindowArgsTests : IDisposable
{
    /// <summary>What the note window opens with.</summary>
    private sealed record NoteArgs(string Text) : WindowArgs(WindowPopUp.SettingsPopUp);

    /// <summary>A record for another window, handed to the note window by mistake.</summary>
    private sealed record OtherArgs() : WindowArgs(WindowPopUp.SettingsPopUp);

    /// <summary>What the titled window opens with; it has a title of its own when given none.</summary>
    private sealed record TitleArgs(string Title) : WindowArgs(WindowPopUp.LanguagePopup);

    /// <summary>A record from a layer that knows windows only by name.</summary>
    private sealed record NamedArgs(string Window) : IWindowArgs;

    /// <summary>
    /// Has no defaults, so opening its window by identifier alone is a mismatch. It keeps every
    /// record it receives, which lets a test prove that Initialize did not run.
    /// </summary>
    private sealed class NoteMediator : BaseWindowMediator<ProbePopupView>, IOpensWith<NoteArgs>
    {
        public List<NoteArgs> Received { get; } = new();
        public void Initialize(NoteArgs args) => Received.Add(args);
        protected override void Show() { }
        protected override void Hide() { }
    }

    /// <summary>
    /// Declares no record type, so its window opens by identifier or by class and refuses any
    /// record.
    /// </summary>
    private sealed class PlainMediator : BaseWindowMediator<ProbePopupView>
    {
        protected override void Show() { }
        protected override void Hide() { }
    }

    private sealed class TitledMediator : BaseWindowMediator<ProbePopupView>, IOpensWithDefaults<TitleArgs>
    {
        public TitleArgs? Received { get; private set; }
        /// <summary>
        /// Builds a new record on each read; tests compare records by value, so a different
        /// instance still matches.
        /// </summary>
        public TitleArgs Defaults => new("untitled");
        public void Initialize(TitleArgs args) => Received = args;
        protected override void Show() { }
        protected override void Hide() { }
    }

    private readonly AppHarness _rig = AppHarness.ForViews();
    private readonly NoteMediator _note = new();
    private readonly PlainMediator _plain = new();
    private readonly TitledMediator _titled = new();

    public WindowArgsTests() =>
        _rig.AddPopups((WindowPopUp.SettingsPopUp, _note), (WindowPopUp.ExitPopup, _plain), (WindowPopUp.LanguagePopup, _titled));

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Looks for traces of a half-done opening: a counted window, an active dim, blocked input or
    /// an OPEN event. Call it only with no window open and with the events cleared, or an earlier
    /// opening would make it fail.
    /// </summary>
    private void AssertNothingOpened()
    {
        Assert.Equal(0, _rig.Windows.CountOpened);
        Assert.False(_rig.Dim!.SceneObject.ActiveSelf);
        Assert.True(_rig.Input.IsActive);
        Assert.DoesNotContain(_rig.Events, e => e.StartsWith("OPEN", StringComparison.Ordinal));
    }

    [Fact]
    public void A_window_opens_with_its_record_and_its_mediator_reads_it_typed_at_every_opening()
    {
        _rig.Windows.Open(new NoteArgs("first"));
        Assert.True(_rig.Windows.IsOpen(WindowPopUp.SettingsPopUp));
        Assert.Equal(WindowPopUp.SettingsPopUp, _note.Type);
        _rig.Windows.CloseAll();

        // Through the core states' service the record finds its window all the same.
        ((IWindowService)_rig.Windows).Open(new NoteArgs("second"));
        _rig.Windows.CloseAll();
        // A caller may name the window as well as its record.
        _rig.Windows.Open(WindowPopUp.SettingsPopUp, new NoteArgs("third"));

        // The same mediator instance serves all three openings, so the list holds one record for
        // each, in order. The window is not closed after the third, which is why it is still open
        // below.
        Assert.Equal([new NoteArgs("first"), new NoteArgs("second"), new NoteArgs("third")], _note.Received);
        Assert.True(_rig.Windows.IsOpen(WindowPopUp.SettingsPopUp));
    }

    [Fact]
    public void A_window_with_defaults_opened_by_identifier_alone_gets_them_and_a_record_replaces_them()
    {
        _rig.Windows.Open(WindowPopUp.LanguagePopup);
        Assert.Equal(new TitleArgs("untitled"), _titled.Received);
        _rig.Windows.CloseAll();

        _rig.Windows.Open(new TitleArgs("Menu"));
        Assert.True(_rig.Windows.IsOpen(WindowPopUp.LanguagePopup));
        Assert.Equal(new TitleArgs("Menu"), _titled.Received);
    }

    /// <summary>
    /// The first column is the key OpenWrongly switches on, the second the exact fault text. A new
    /// row needs a matching case there.
    /// </summary>
    public static TheoryData<string, string> Mismatches => new()
    {
        { "needs its record", "SettingsPopUp (NoteMediator) opens with NoteArgs and was opened without one; nothing opened" },
        { "takes none", "ExitPopup (PlainMediator) takes no arguments and was opened with NamedArgs; nothing opened" },
        { "another record", "SettingsPopUp (NoteMediator) opens with NoteArgs, not OtherArgs; nothing opened" },
        { "no such window", "NamedArgs names Nowhere, which is no window" },
        { "another window's record", "ExitPopup was opened with NoteArgs, which opens SettingsPopUp; nothing opened" },
    };

    /// <summary>
    /// An unknown key opens nothing and raises nothing, so the theories would fail on the missing
    /// fault or log line.
    /// </summary>
    private void OpenWrongly(string mistake)
    {
        switch (mistake)
        {
            case "needs its record": _rig.Windows.Open(WindowPopUp.SettingsPopUp); break;
            case "takes none": _rig.Windows.Open(new NamedArgs(nameof(WindowPopUp.ExitPopup))); break;
            // OtherArgs names the same window as NoteArgs, so only the record's type can give the
            // mismatch away.
            case "another record": _rig.Windows.Open(new OtherArgs()); break;
            case "no such window": _rig.Windows.Open(new NamedArgs("Nowhere")); break;
            // The record is valid for its own window; the fault is that the identifier and the
            // record disagree.
            case "another window's record": _rig.Windows.Open(WindowPopUp.ExitPopup, new NoteArgs("lost")); break;
        }
    }

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void A_mismatched_opening_is_a_fault_that_names_window_mediator_and_records_and_changes_nothing(string mistake, string message)
    {
        _rig.Events.Clear();
        var fault = Assert.Throws<InvalidOperationException>(() => OpenWrongly(mistake));
        Assert.Equal(message, fault.Message);
        Assert.Empty(_note.Received);
        AssertNothingOpened();
    }

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void A_players_build_logs_the_mismatch_as_an_error_and_opens_nothing(string mistake, string message)
    {
        _rig.Events.Clear();
        // The switch covers only the wrong opening and is undone before the assertions.
        // OpenWrongly has to return normally here, since an exception would fail the test.
        using (Faults.AsPlayerBuild()) OpenWrongly(mistake);
        Assert.Contains(_rig.Lines, l => l.Contains(message, StringComparison.Ordinal));
        Assert.Empty(_note.Received);
        AssertNothingOpened();
    }

    [Fact]
    public void A_window_opens_by_its_mediator_class_and_a_class_without_or_with_two_registrations_says_so()
    {
        _rig.Windows.Open<PlainMediator>();
        Assert.True(_rig.Windows.IsOpen(WindowPopUp.ExitPopup));
        _rig.Windows.CloseAll();

        _rig.Events.Clear();
        // No ProbeMediator is registered yet. This is logged rather than thrown even without the
        // player-build switch, unlike the ambiguous class below.
        _rig.Windows.Open<ProbeMediator>();
        Assert.Contains(_rig.Lines, l => l.Contains("No window served by ProbeMediator is registered; nothing opened", StringComparison.Ordinal));
        AssertNothingOpened();

        // Two registrations of one class make the lookup ambiguous, so the opening must fail
        // instead of picking one.
        _rig.AddPopups((WindowPopUp.AvatarPopUp, new ProbeMediator()), (WindowPopUp.RateUsPopup, new ProbeMediator()));
        var fault = Assert.Throws<InvalidOperationException>(() => _rig.Windows.Open<ProbeMediator>());
        Assert.Contains("ProbeMediator serves", fault.Message);
        Assert.Contains(nameof(WindowPopUp.AvatarPopUp), fault.Message);
        Assert.Contains(nameof(WindowPopUp.RateUsPopup), fault.Message);
        AssertNothingOpened();
    }
}

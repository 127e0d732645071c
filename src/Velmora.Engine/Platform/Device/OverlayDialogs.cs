/*
 * Publishes a dialog as an overlay and turns the answered label back into a button index.
 */
namespace Velmora.Engine.Platform.Device;

/// <summary>Native dialogs as a modal overlay request.</summary>
public sealed class OverlayDialogs : INativeDialogs
{
    private readonly PlatformOverlays _overlays;

    public OverlayDialogs(PlatformOverlays overlays)
    {
        _overlays = overlays;
    }

    public void Show(string title, string message, IReadOnlyList<string> buttons, Action<int> onButton)
    {
        // This copy keeps indexes stable if the caller later changes its list.
        var labels = buttons.ToArray();
        // With duplicate labels the first index is reported.
        _overlays.Publish(OverlayKind.Dialog, title, message, labels, null,
            answer => onButton(answer.Button == null ? -1 : Array.IndexOf(labels, answer.Button)));
    }
}

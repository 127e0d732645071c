/*
 * Turns clicks on the two mode buttons into DiscardPopupInput values and paints the state it is
 * given. The template fills the properties, OnEnabled and OnDisabled attach and detach the button
 * listeners as a pair, and Draw sets texts, colours and check marks. It stores no mode of its own,
 * so a new choice shows only after another Draw call.
 */
using Velmora.Core.Settings;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Settings;

/// <summary>The discard popup: what it asks, and one card per mode with the mode in use marked green.</summary>
public sealed class DiscardPopupView : BaseWindowView<DiscardPopupInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? Description { get; set; }
    public KitButton? DoubleButton { get; set; }
    public KitButton? TripleButton { get; set; }
    public Velmora.Engine.Scenes.SceneObject? DoubleCheck { get; set; }
    public Velmora.Engine.Scenes.SceneObject? TripleCheck { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (DoubleButton?.Button != null) AddListener(DoubleButton.Button, DiscardPopupInput.DoubleClicked);
        if (TripleButton?.Button != null) AddListener(TripleButton.Button, DiscardPopupInput.TripleClicked);
    }

    protected override void OnDisabled()
    {
        if (DoubleButton?.Button != null) RemoveListener(DoubleButton.Button);
        if (TripleButton?.Button != null) RemoveListener(TripleButton.Button);
        base.OnDisabled();
    }

    /// <summary>
    /// Each part is skipped when it was not set. With mode Double, the double button turns green
    /// and its check shows, while the triple button goes back to blue and its check is hidden, so a
    /// repeated call leaves no mark from the previous mode.
    /// </summary>
    public void Draw(string title, string description, string doubleTap, string tripleTap, DiscardModeType mode)
    {
        if (Frame != null) Frame.TitleText = title;
        if (Description != null) Description.Value = description;
        if (DoubleButton != null)
        {
            DoubleButton.Text = doubleTap;
            DoubleButton.Color = mode == DiscardModeType.Double ? ButtonColor.Green : ButtonColor.Blue;
        }
        if (TripleButton != null)
        {
            TripleButton.Text = tripleTap;
            TripleButton.Color = mode == DiscardModeType.Triple ? ButtonColor.Green : ButtonColor.Blue;
        }
        DoubleCheck?.SetActive(mode == DiscardModeType.Double);
        TripleCheck?.SetActive(mode == DiscardModeType.Triple);
    }
}

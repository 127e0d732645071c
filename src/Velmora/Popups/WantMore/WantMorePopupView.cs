/*
 * Serves as the common base of the video-offer views: it reports a tap on its button as Sure and
 * lets the mediator write the texts through Apply. The button is listened to only while the view
 * is enabled, and unassigned controls are skipped.
 */
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.WantMore;

/// <summary>A currency-for-an-ad popup: the currency's picture, two tips and the button that starts the video.</summary>
public abstract class WantMorePopupView : BaseWindowView<WantMorePopupInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? Tip1 { get; set; }
    public Text? Tip2 { get; set; }
    public KitButton? SureButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (SureButton?.Button is { } button) AddListener(button, WantMorePopupInput.Sure);
    }

    protected override void OnDisabled()
    {
        // The property is read afresh here, so SureButton has to be the same button that OnEnabled
        // listened to.
        if (SureButton?.Button is { } button) RemoveListener(button);
        base.OnDisabled();
    }

    public void Apply(WantMorePopupModel model)
    {
        if (Frame != null) Frame.TitleText = model.LocalizationTitle;
        if (Tip1 != null) Tip1.Value = model.LocalizedTip1;
        if (Tip2 != null) Tip2.Value = model.LocalizedTip2;
        if (SureButton != null) SureButton.Text = model.LocalizationBtn;
    }
}

using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.System;

/// <summary>The no-space notice: a title and the line explaining that the device is full.</summary>
public sealed class NotEnoughSpaceInfoView : BaseWindowView<NotEnoughSpaceInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? Notification { get; set; }

    public void SetTexts(string title, string notification)
    {
        if (Frame != null) Frame.TitleText = title;
        if (Notification != null) Notification.Value = notification;
    }
}

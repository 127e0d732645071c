/*
 * Shows or hides a badge object and writes its count, skipping either part while it is unassigned.
 */
using Velmora.Core.Views;
using Velmora.Engine.Scenes;

namespace Velmora.UI.GameViews;

/// <summary>A badge dot with a count; hidden below one.</summary>
public sealed class DotNotification : BehaviourComponent
{
    public SceneObject? DotObject { get; set; }

    public Velmora.Engine.UI.Text? NotificationText { get; set; }

    public void SetNotification(int count)
    {
        // Returns before the text is written, so after 3 then 0 the text still holds "3".
        if (count < 1) { HideNotification(); return; }
        DotObject?.SetActive(true);
        if (NotificationText != null) NotificationText.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void HideNotification() => DotObject?.SetActive(false);
}

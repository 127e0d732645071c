/*
 * Keeps a badge's number and colour kind and draws each one as it is set, through a text and an
 * image that may both be absent.
 */
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Resources;
using Velmora.Engine.UI;

namespace Velmora.UI.Behaviours;

/// <summary>A numbered badge whose background sprite follows its colour kind.</summary>
public sealed class NotificationGeneric : BehaviourComponent
{
    public List<(NotificationType Type, Sprite Sprite)> AllTypes { get; } = new();
    public Text? TextMesh { get; set; }
    public Image? ReplaceableImage { get; set; }
    public int Number { get; private set; } = 1;
    public NotificationType Type { get; private set; } = NotificationType.Green;

    public void UpdateNumber(int number)
    {
        Number = number;
        if (TextMesh != null) TextMesh.Value = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Takes the first entry of AllTypes with this kind. If there is none, Type and the sprite keep
    /// their old values and an error is logged, so the list has to be filled before the call.
    /// </summary>
    public void UpdateType(NotificationType type)
    {
        foreach (var entry in AllTypes)
        {
            if (entry.Type != type) continue;
            Type = type;
            if (ReplaceableImage != null) ReplaceableImage.Sprite = entry.Sprite;
            return;
        }
        Log.Error(Channel.UI, string.Format("No notification type found for type {0}", type));
    }

    public void UpdateNumberAndType(int number, NotificationType type)
    {
        UpdateNumber(number);
        UpdateType(type);
    }
}

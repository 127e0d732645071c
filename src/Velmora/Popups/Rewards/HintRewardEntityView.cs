using System.Globalization;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>The amount of one rewarded entity under its picture: minutes for unlimited lives ("30m"), a count otherwise ("x2").</summary>
public sealed class HintRewardEntityView : Component
{
    private Entity? _value;

    public EntityType EntityType { get; set; }

    public Text? Label { get; set; }

    public Entity? Value
    {
        get => _value;
        set
        {
            if (Label == null || value == null) return;
            Label.Value = Format(value);
            _value = value;
        }
    }

    public static string Format(Entity entity) => string.Format(CultureInfo.InvariantCulture,
        entity.Id == EntityType.UnlimitedLives ? "{0}m" : "x{0}", entity.Count);
}

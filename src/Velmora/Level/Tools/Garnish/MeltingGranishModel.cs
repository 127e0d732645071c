using Velmora.Core;

namespace Velmora.Level.Tools.Garnish;

/// <summary>A melting garnish stock: present while <see cref="Duration"/> is not negative; each new portion gives a full 15 s.</summary>
public sealed class MeltingGranishModel : Observable
{
    public const float kMeltingTime = 15f;

    public float Duration { get; set; } = -10f;

    public void AddIngredient()
    {
        Duration = kMeltingTime;
        SetChanged();
    }
}

using Velmora.Core;

namespace Velmora.Level.Tools.Garnish;

/// <summary>A garnish prepared on a board: idle while <see cref="Duration"/> is negative, ready once a preparation ends.</summary>
public sealed class Garnish3Model : Observable
{
    public Garnish3Model(float duration)
    {
        MaxDuration = duration;
        Duration = -1f;
    }

    public float MaxDuration { get; set; }
    public float Duration { get; set; }
    public bool IsReady { get; set; }
}

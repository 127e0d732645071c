
namespace Velmora.Data.Records;

/// <summary>The win-screen double-coins ad with its multipliers per goal kind.</summary>
public class DoubleCoinsAdsInfo : ADSInfo
{
    private static readonly float[] kDefaultCoefficients = [0.2f, 0.3f, 0.5f];

    public Dictionary<MainGoalType, List<float>>? Goals { get; set; }

    /// <summary>Values above 1 are written as percentages; bring them to factors (150 → 1.5).</summary>
    public void NormalizeGoals()
    {
        if (Goals == null) return;
        foreach (var list in Goals.Values)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] > 1f) list[i] = (float)Math.Round(list[i] / 100.0, 2, MidpointRounding.ToEven);
            }
        }
    }

    public float[] GetCoeficients(MainGoalType goal) =>
        Goals == null ? (float[])kDefaultCoefficients.Clone() : Goals.TryGetValue(goal, out var list) ? [.. list] : [];
}

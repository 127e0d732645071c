namespace Velmora.Store.Ads;

/// <summary>The revenue of the first loaded interstitial, per thousand, and the player's level then.</summary>
public sealed class FirstAdCpmModel
{
    public double CpmValue { get; set; }

    public int Level { get; set; }
}

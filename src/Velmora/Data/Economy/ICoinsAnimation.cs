namespace Velmora.Data.Economy;

/// <summary>What the inventory needs of the currency counters: arming the coin counter's count-up before coins are added.</summary>
public interface ICoinsAnimation
{
    void SetCoinsAnimation(bool value);
}

namespace Velmora.Level.Tools.Trays;

/// <summary>A tray food picture without a tap animation; counts taps for whoever watches.</summary>
public sealed class TrayFoodView : TrayBaseFoodView
{
    public int Clicks { get; private set; }

    public override void PlayClickAnimation() => Clicks++;
}

namespace Velmora.Tutorial;

/// <summary>Sizes and shapes of the mask hole and the circle, by the names the scripts use.</summary>
public enum MaskSize
{
    R2 = 0,
    ShopSize = 1,
    Big = 2,
    Small = 3,
    Medium = 4,
    Large = 5,
    WideSquare = 6,
    WideCircle = 7,
    Square = 8,
    ExtraWideSquare = 9,
    TallSquare = 10,
    TopBarHighliter = 11,
}

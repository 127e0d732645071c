using Velmora.Engine.Graphics;

namespace Velmora.UI.Kit;

/// <summary>The text and tint colours that go with the kit's sprites (the same plum ink as every outline).</summary>
public static class KitColors
{
    public static readonly Color kInk = Color.FromHex("#3B2431");
    public static readonly Color kBodyText = Color.FromHex("#5A3320");
    public static readonly Color kTitle = Color.White;
    public static readonly Color kCream = Color.FromHex("#FFF4DC");
    public static readonly Color kGold = Color.FromHex("#FFD23F");
    public static readonly Color kDim = Color.FromHex("#140818A0");
}

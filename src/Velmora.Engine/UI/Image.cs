using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// A sprite (or a plain colour when there is none) stretched over its rectangle: simple,
/// nine-sliced, or filled from an origin by <see cref="FillAmount"/>.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>See <see cref="UI.FillOrigin"/> for the values per method.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills turn clockwise when true.</summary>
    public bool FillClockwise { get; set; } = true;

    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>Shrinks a simple image inside its rectangle to keep the sprite's shape.</summary>
    public bool PreserveAspect { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }
}

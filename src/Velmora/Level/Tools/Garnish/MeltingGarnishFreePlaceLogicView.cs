using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Garnish;

/// <summary>A garnish bowl filled by a machine; its garnish melts away after a while.</summary>
public class MeltingGarnishFreePlaceLogicView : GarnishLogic2View
{
    public SceneObject? GoTimer { get; set; }
    public SpriteRenderer? ImgFillTimer { get; set; }
}

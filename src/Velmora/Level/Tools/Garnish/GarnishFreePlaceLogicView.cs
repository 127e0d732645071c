using System.Numerics;

namespace Velmora.Level.Tools.Garnish;

/// <summary>A garnish bowl that tops the first fitting plate; its tap area may move when fully upgraded.</summary>
public class GarnishFreePlaceLogicView : GarnishLogic2View
{
    public bool IsUpgradedPosUsed { get; set; }
    public Vector3 UpgradedPos { get; set; } = new(0.03f, -0.13f, 0f);
}

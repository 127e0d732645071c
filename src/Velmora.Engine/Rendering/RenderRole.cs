namespace Velmora.Engine.Rendering;

/// <summary>Which cameras draw an object: a camera draws the roles in its culling mask.</summary>
[Flags]
public enum RenderRole
{
    None = 0,
    Main = 1,
    UI = 2,
    Effects = 4,
    All = Main | UI | Effects,
}

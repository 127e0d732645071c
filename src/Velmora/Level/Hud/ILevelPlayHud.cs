namespace Velmora.Level.Hud;

/// <summary>A level HUD whose play controls (pause, boosters, combo) leave while the level ends and come back on continue.</summary>
public interface ILevelPlayHud
{
    void SetPlayControlsVisible(bool visible);
}

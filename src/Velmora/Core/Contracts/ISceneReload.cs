namespace Velmora.Core.Contracts;

/// <summary>Reloads the game scene, so everything shown is built again (after a language switch).</summary>
public interface ISceneReload
{
    void ReloadScene();
}

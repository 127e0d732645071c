using Velmora.Engine.Scenes;

namespace Velmora.UI.Huds;

/// <summary>Screen furniture that can be switched on and off as a whole.</summary>
public interface IHud
{
    bool IsActive { set; }

    SceneObject GameObject { get; }
}

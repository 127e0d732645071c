using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Cookers;

/// <summary>Pans with a 4 s cooking time, a 3 s burn window and a 1 s fire warning, and a way to move their clock.</summary>
internal static class ViewFixture
{
    public const float kFried = 4f, kBurnt = 3f, kFire = 1f;

    public static GameModel Game() => new(LevelHarness.Level(), DDAAdjustment.None, 5f);

    public static CookerModel Pan() => new(kFried, kBurnt, kFire, Game());

    public static KebabCookerModel Spit() => new(kFried, kBurnt, kFire, Game());

    public static void At(BaseCookerModel pan, float duration)
    {
        pan.Duration = duration;
        pan.SetChanged();
    }

    /// <summary>An active view object with the named children, created inactive so fields can be set first.</summary>
    public static (SceneObject Go, T View) View<T>(string name) where T : Component, new()
    {
        var go = new SceneObject(name);
        go.SetActive(false);
        var view = go.AddComponent<T>();
        return (go, view);
    }

    public static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent);
        return child;
    }
}

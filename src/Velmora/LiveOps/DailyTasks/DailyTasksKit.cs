using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.LiveOps.DailyTasks;

/// <summary>Kit blocks built straight onto a template's detached root, which has no runtime to instantiate kit templates from.</summary>
public static class DailyTasksKit
{
    public static KitProgressBar Bar(SceneObject parent, KitAssets assets, string name, Vector2 size)
    {
        var bar = KitProgressBar.Build(parent.AddChild(name), assets);
        bar.SetSize(size);
        return bar;
    }

    public static KitButton Button(SceneObject parent, KitAssets assets, string name, ButtonColor color, Action onClick)
    {
        var button = KitButton.Build(parent.AddChild(name), assets, ButtonSize.Large);
        button.Color = color;
        button.Button!.OnClick.AddListener(onClick);
        return button;
    }
}

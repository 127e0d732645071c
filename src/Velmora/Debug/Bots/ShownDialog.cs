using Velmora.Engine;
using Velmora.Engine.Platform;
using Velmora.Engine.Scenes;

namespace Velmora.Debug.Bots;

/// <summary>
/// The platform's questions a player answers on the way (the agreement, the consent form, the notifications
/// permission): the dialog on top of the screen and its main answer, the first button, as its picture shows it.
/// Purchases, ads and sign-ins are not answered: a player decides those on purpose, and the pass never asks for them.
/// </summary>
public static class ShownDialog
{
    private static readonly OverlayKind[] kAnswered = [OverlayKind.Dialog, OverlayKind.Consent, OverlayKind.Permission];

    /// <summary>The button of the top question's main answer while it shows, or null.</summary>
    public static SceneObject? MainAnswer(EngineRuntime runtime)
    {
        PlatformOverlays? overlays = null;
        foreach (var scene in runtime.Scenes.LoadedScenes)
            foreach (var root in scene.RootObjects)
                overlays ??= root.GetComponent<Velmora.UI.Platform.PlatformOverlayView>()?.Overlays;
        if (overlays?.Top is not { Buttons.Count: > 0 } top || Array.IndexOf(kAnswered, top.Kind) < 0) return null;
        foreach (var scene in runtime.Scenes.LoadedScenes)
            foreach (var root in scene.RootObjects)
                if (Find(root, "Dialog" + top.Id) is { } dialog && Find(dialog, "Button_" + top.Buttons[0]) is { ActiveInHierarchy: true } button)
                    return button;
        return null;
    }

    private static SceneObject? Find(SceneObject from, string name)
    {
        if (from.Name == name) return from;
        foreach (var child in from.Children)
            if (Find(child, name) is { } found) return found;
        return null;
    }
}

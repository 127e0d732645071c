/*
 * Builds the kit's ready-made UI blocks under a scene object and hands back their components for
 * further setup. The block methods go through Add, which finds the parent's runtime, registers the
 * kit's templates with it, instantiates one by path and fetches the component; the caller's values
 * and click handlers are set after that. Title and Body use no template: they create an anchored
 * child and draw text on it through KitAssets. The class keeps no state, so the parent must
 * already belong to a scene, since the runtime is read from it on each call.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Kit;

/// <summary>
/// What a window file calls: each method instantiates one building block by its template path under a
/// parent that is already in a scene and sets what is particular to this use of it.
/// </summary>
public static class UiKit
{
    /// <summary>Instantiates the block at <paramref name="path"/> under <paramref name="parent"/> and returns its kit component.</summary>
    public static T Add<T>(SceneObject parent, string path, string? name = null) where T : Component
    {
        var runtime = RuntimeOf(parent);
        // Must come before Instantiate, which looks the path up among this runtime's templates. It
        // runs on every Add, so Register has to bear repeated calls for one runtime.
        KitTemplates.Register(runtime);
        var obj = runtime.Templates.Instantiate(path, parent);
        if (name != null) obj.Name = name;
        // A path paired with the wrong component type fails here, with both named, rather than
        // later as a null in the window's code.
        return obj.GetComponent<T>() ?? throw new InvalidOperationException($"Template {path} has no {typeof(T).Name}");
    }

    /// <summary>The assets the kit draws with, for a window's own texts and pictures.</summary>
    public static KitAssets Assets(SceneObject inScene) => new(RuntimeOf(inScene));

    /// <summary>
    /// The close button is visible only when onClose is given, so a window without a handler shows
    /// no dead button.
    /// </summary>
    public static KitWindowFrame Window(SceneObject parent, string title, Vector2? size = null, Action? onClose = null)
    {
        var frame = Add<KitWindowFrame>(parent, KitPaths.kWindow, "Window");
        frame.TitleText = title;
        // SetSize also refits the ribbon to 86% of the width, kept within 480 to 900: a width of
        // 800 gives 688, while 1200 gives 1032 and is cut to 900.
        if (size is { } s) frame.SetSize(s);
        if (onClose != null) frame.Close!.Button!.OnClick.AddListener(onClose);
        frame.ShowClose(onClose != null);
        return frame;
    }

    public static KitButton Button(SceneObject parent, string name, string label, ButtonColor color, Action onClick,
        ButtonSize size = ButtonSize.Large, string? icon = null)
    {
        // Only Small has its own template here; any other size gets the kButton one.
        var button = Add<KitButton>(parent, size == ButtonSize.Small ? KitPaths.kButtonSmall : KitPaths.kButton, name);
        button.Color = color;
        button.Text = label;
        button.SetIcon(icon);
        button.Button!.OnClick.AddListener(onClick);
        return button;
    }

    public static KitRoundButton CloseButton(SceneObject parent, Action onClick) => Round(parent, KitPaths.kCloseButton, "Close", onClick);

    public static KitRoundButton BackButton(SceneObject parent, Action onClick) => Round(parent, KitPaths.kBackButton, "Back", onClick);

    public static KitCurrencyPill Pill(SceneObject parent, CurrencyKind kind, long amount, Action? onPlus = null)
    {
        // The object's name is built from the kind, so pills of different kinds under one parent
        // can be told apart.
        var pill = Add<KitCurrencyPill>(parent, KitPaths.kCurrencyPill, kind + "Pill");
        pill.Kind = kind;
        pill.SetAmount(amount);
        if (onPlus != null) pill.Plus!.OnClick.AddListener(onPlus);
        // As with a window's close button, the plus shows only when a handler stands behind it.
        pill.ShowPlus(onPlus != null);
        return pill;
    }

    public static KitProgressBar Bar(SceneObject parent, string name, Vector2? size = null)
    {
        var bar = Add<KitProgressBar>(parent, KitPaths.kProgressBar, name);
        if (size is { } s) bar.SetSize(s);
        return bar;
    }

    public static KitBadge Badge(SceneObject parent, int count)
    {
        var badge = Add<KitBadge>(parent, KitPaths.kBadge, "Badge");
        badge.SetCount(count);
        return badge;
    }

    public static KitRewardCard Reward(SceneObject parent, string name, string sprite, string amount, string caption = "")
    {
        var card = Add<KitRewardCard>(parent, KitPaths.kRewardCard, name);
        card.Show(sprite, amount, caption);
        return card;
    }

    public static KitList List(SceneObject parent, string name = "List") => Add<KitList>(parent, KitPaths.kList, name);

    /// <summary>A title or number text in the display face with the kit's outline, filling <paramref name="parent"/>'s new child.</summary>
    public static Text Title(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, int size, string value)
    {
        // Assets(parent) is evaluated before Rect, so a parent outside a scene throws before any
        // child is added to it.
        var text = Assets(parent).DisplayText(KitAssets.Rect(parent, name, anchorMin, anchorMax).SceneObject, size);
        text.Value = value;
        return text;
    }

    /// <summary>Running text in the body face.</summary>
    public static Text Body(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, int size, string value)
    {
        var text = Assets(parent).BodyText(KitAssets.Rect(parent, name, anchorMin, anchorMax).SceneObject, size);
        text.Value = value;
        return text;
    }

    private static KitRoundButton Round(SceneObject parent, string path, string name, Action onClick)
    {
        var button = Add<KitRoundButton>(parent, path, name);
        button.Button!.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Turns a missing runtime into an error naming the object, before anything is instantiated.
    /// </summary>
    private static EngineRuntime RuntimeOf(SceneObject obj) =>
        obj.Runtime ?? throw new InvalidOperationException($"{obj.Name} is not in a scene; the kit needs the runtime's content");
}

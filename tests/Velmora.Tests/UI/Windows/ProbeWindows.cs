using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Windows;

public enum ProbeInput
{
    Ok = 0,
    Buy = 1,
    Pay = 2,
}

/// <summary>A popup view with a title, an OK button and the required close button.</summary>
public sealed class ProbePopupView : BaseWindowView<ProbeInput>
{
    public Button? OkButton { get; set; }

    public Button? BuyButton { get; set; }

    /// <summary>A button that spends the player's currency.</summary>
    public Button? PayButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (OkButton != null) AddListener(OkButton, ProbeInput.Ok, "ok");
        if (BuyButton != null)
        {
            AddListener(BuyButton, ProbeInput.Buy, "small");
            AddListener(BuyButton, ProbeInput.Buy, "large");
        }
        if (PayButton != null) AddSpendingListener(PayButton, ProbeInput.Pay, "pay");
    }

    public int ListenerCount => OkButton?.OnClick.ListenerCount ?? 0;
}

/// <summary>What a probe window is opened with: the window it stands in for and a note the test can read back.</summary>
public sealed record ProbeArgs(WindowPopUp Target, string Note = "") : WindowArgs(Target);

/// <summary>
/// A window mediator whose view name, dim opacity and close rules a test chooses; it records what happens
/// to it. Standing in for any window, it takes whatever record that window opens with, and an empty
/// <see cref="ProbeArgs"/> when opened by identifier alone.
/// </summary>
public sealed class ProbeMediator : BaseWindowMediator<ProbePopupView>, IOpensWithDefaults<IWindowArgs>
{
    private readonly string _viewType;

    public ProbeMediator(string viewType = "ProbePopupView") => _viewType = viewType;

    public override string ViewType => _viewType;

    public List<string> Calls { get; } = new();
    public List<(ProbeInput, object?)> Inputs { get; } = new();
    public float Alpha { get; set; } = kDefaultAlphaBackground;
    public bool? AccessClose { get; set; }
    public bool CloseButtonCloses { get; set; } = true;
    public SoundType Open { get; set; } = SoundType.None;
    public IWindowArgs? Args { get; private set; }
    public Vector3 ScaleAtHideEnd { get; private set; }

    public override float GetAlphaBackground() => Alpha;
    public override bool IsAccessClose => AccessClose ?? base.IsAccessClose;
    public override bool IsCloseBtnBehaviourActive => CloseButtonCloses;
    public override SoundType OpenSound => Open;

    /// <summary>When set, opening fails with it, as a window whose start throws would.</summary>
    public Exception? InitializeFailure { get; set; }

    public IWindowArgs Defaults => new ProbeArgs(Type);

    public void Initialize(IWindowArgs args)
    {
        if (InitializeFailure != null) throw InitializeFailure;
        Args = args;
        Calls.Add("Initialize(view " + (View == null ? "absent" : "present") + ")");
    }

    /// <summary>Run as the window shows, as a window that opens another from its own show would.</summary>
    public Action? OnShow { get; set; }

    protected override void Show()
    {
        Calls.Add("Show");
        if (View != null) View.INPUT_RECEIVED += OnInput;
        OnShow?.Invoke();
    }

    protected override void Hide()
    {
        Calls.Add("Hide");
        if (View != null) View.INPUT_RECEIVED -= OnInput;
    }

    protected override void HideEnd()
    {
        ScaleAtHideEnd = View!.Transform.LocalScale;
        Calls.Add("HideEnd");
    }

    private void OnInput(ProbeInput input, object? arg) => Inputs.Add((input, arg));
}

/// <summary>Code-built templates for the probe windows, under the names the probes' view types give.</summary>
public static class ProbeTemplates
{
    public static readonly string[] Paths =
    {
        "Popups/Probe", "Popups/Settings", "Popups/Confirmation", "Windows/Shop", "Windows/Lobby", "Popups/Bank",
    };

    public static void Register(TemplateCatalog catalog)
    {
        foreach (var path in Paths)
            if (!catalog.Contains(path)) catalog.Register(path, root => Build(root, path));
    }

    public static void Build(SceneObject root, string path)
    {
        bool window = path.StartsWith("Windows/", StringComparison.Ordinal);
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = window ? Vector2.Zero : new Vector2(0.5f, 0.5f);
        rect.AnchorMax = window ? Vector2.One : new Vector2(0.5f, 0.5f);
        rect.SizeDelta = window ? Vector2.Zero : new Vector2(820f, 620f);
        var panel = root.AddComponent<Image>();
        panel.Color = window ? new Color(0.33f, 0.55f, 0.4f) : new Color(1f, 0.95f, 0.84f);
        var title = Child(root, "Title", new Vector2(0f, 0.72f), new Vector2(1f, 0.95f));
        var text = title.AddComponent<Text>();
        text.Value = path[(path.IndexOf('/') + 1)..];
        text.FontSize = 64;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = new Color(0.35f, 0.2f, 0.1f);
        text.RaycastTarget = false;
        var view = root.AddComponent<ProbePopupView>();
        view.CloseButton = MakeButton(root, "Close", new Vector2(0.86f, 0.86f), new Vector2(0.98f, 0.98f), new Color(0.85f, 0.25f, 0.2f), "X");
        view.OkButton = MakeButton(root, "Ok", new Vector2(0.3f, 0.08f), new Vector2(0.7f, 0.3f), new Color(0.3f, 0.7f, 0.3f), "OK");
        view.BuyButton = MakeButton(root, "Buy", new Vector2(0.3f, 0.36f), new Vector2(0.7f, 0.56f), new Color(0.95f, 0.65f, 0.2f), "Buy");
        view.PayButton = MakeButton(root, "Pay", new Vector2(0.02f, 0.08f), new Vector2(0.26f, 0.3f), new Color(0.95f, 0.8f, 0.2f), "Pay");
    }

    private static SceneObject Child(SceneObject parent, string name, Vector2 min, Vector2 max)
    {
        var obj = parent.AddChild(name);
        var rect = obj.UseTransform<RectTransform>();
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.SizeDelta = Vector2.Zero;
        return obj;
    }

    private static Button MakeButton(SceneObject parent, string name, Vector2 min, Vector2 max, Color color, string label)
    {
        var obj = Child(parent, name, min, max);
        obj.AddComponent<Image>().Color = color;
        var button = obj.AddComponent<Button>();
        var labelObject = Child(obj, "Label", Vector2.Zero, Vector2.One);
        var text = labelObject.AddComponent<Text>();
        text.Value = label;
        text.FontSize = 52;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.White;
        text.RaycastTarget = false;
        return button;
    }
}

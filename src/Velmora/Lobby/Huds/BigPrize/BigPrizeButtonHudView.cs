using System.Numerics;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.BigPrize;

/// <summary>The big prize button of the lobby: a coin stack, the deal's name and its time left.</summary>
public sealed class BigPrizeButtonHudView : BehaviourComponent, IObserver
{
    public const string kTemplatePath = "Huds/BigPrizeButton";
    public static readonly Vector2 kSize = new(280f, 132f);

    private BigPrizeButtonHudModel? _model;

    public KitButton? OpenWindowBtn { get; private set; }

    public Text? TimerText { get; private set; }

    /// <summary>Raised on a tap of the button.</summary>
    public event Action? CLICKED;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<BigPrizeButtonHudView>();
        var button = KitButton.Build(root.AddChild("Button"), assets, ButtonSize.Small);
        button.SceneObject.UseTransform<RectTransform>().Stretch();
        button.Color = ButtonColor.Orange;
        button.Text = "";
        view.OpenWindowBtn = button;
        assets.Image(KitAssets.Fixed(button.SceneObject, "Icon", new Vector2(0.17f, 0.5f), new Vector2(96f, 96f)).SceneObject, "Sprites/Icons/CoinsStack");
        assets.DisplayText(KitAssets.Rect(button.SceneObject, "Name", new Vector2(0.3f, 0.45f), new Vector2(1f, 0.95f)).SceneObject, 36, outline: 4f).Value = "Big Prize";
        view.TimerText = assets.DisplayText(KitAssets.Rect(button.SceneObject, "Time", new Vector2(0.3f, 0.08f), new Vector2(1f, 0.5f)).SceneObject, 32, KitColors.kGold, 4f);
    }

    public void Bind(BigPrizeButtonHudModel model)
    {
        _model?.RemoveObserver(this);
        _model = model;
        model.AddObserver(this);
        OnObjectChanged(model);
    }

    public void Unbind()
    {
        _model?.RemoveObserver(this);
        _model = null;
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is BigPrizeButtonHudModel model && TimerText != null) TimerText.Value = model.TimerText;
    }

    protected override void OnEnabled()
    {
        if (OpenWindowBtn?.Button != null) OpenWindowBtn.Button.OnClick.AddListener(OnClick);
    }

    protected override void OnDisabled()
    {
        if (OpenWindowBtn?.Button != null) OpenWindowBtn.Button.OnClick.RemoveListener(OnClick);
    }

    private void OnClick() => CLICKED?.Invoke();
}

using System.Numerics;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.BigPrize;

/// <summary>The big prize button of the lobby: a coin stack, the deal's name and its time left.</summary>
public sealed class BigPrizeButtonHudView : BehaviourWithModel<BigPrizeButtonHudModel>, Velmora.UI.Huds.IBaseLobbyHudView
{
    /// <summary>The parts that slide away while a window covers the lobby; switched off while the button sits in a holder.</summary>
    public Velmora.UI.GameViews.MoveableBehaviour[] MoveableObjects { get; set; } = [];

    public const string kTemplatePath = "Huds/BigPrizeButton";
    public static readonly Vector2 kSize = DealButtonFace.kSize;

    public KitButton? OpenWindowBtn { get; private set; }

    public Text? TimerText { get; private set; }

    /// <summary>Raised on a tap of the button.</summary>
    public event Action? CLICKED;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<BigPrizeButtonHudView>();
        (view.OpenWindowBtn, _, _, view.TimerText) = DealButtonFace.Build(root, assets, assets.Text("big_prize_title"), ButtonColor.Orange);
        // Standing alone at the right edge, the button leaves to the right.
        view.MoveableObjects = [LobbyHudParts.Slide(view.OpenWindowBtn.SceneObject, Velmora.UI.GameViews.MoveableDirection.Right)];
    }

    protected override void OnModelChanged(BigPrizeButtonHudModel model)
    {
        if (TimerText != null) TimerText.Value = model.TimerText;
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

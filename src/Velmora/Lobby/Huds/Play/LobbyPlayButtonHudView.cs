using System.Numerics;
using Velmora.Core.Views;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Huds.Play;

/// <summary>
/// The lobby's big level button: the word for level and the number of the level to play, on the kit key
/// of the level's difficulty. It levels up with a pulse after a win and flinches when a reward lands on it.
/// </summary>
public sealed class LobbyPlayButtonHudView : BehaviourComponent, IBaseLobbyHudView
{
    public static readonly Vector2 kSize = new(620f, 210f);
    public const int kFontSize = 92;

    /// <summary>The key of each difficulty, in the order of the difficulties: green, orange, red and the dark chef's purple.</summary>
    public static readonly ButtonColor[] kDifficultyColors = [ButtonColor.Green, ButtonColor.Orange, ButtonColor.Red, ButtonColor.Purple];

    /// <summary>A tap on the button.</summary>
    public event Action? PLAY_CLICKED;

    public MoveableBehaviour[] MoveableObjects { get; private set; } = [];

    public KitButton? Face { get; private set; }

    public Button? BtnPlay => Face?.Button;

    public Text? Label => Face?.Label;

    /// <summary>The difficulty whose key the button wears.</summary>
    public DifficultyType ShownDifficulty { get; private set; }

    // The punch has its own id, so a new punch restarts it without cutting the level-up.
    private readonly object _punchId = new();

    public static void Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<LobbyPlayButtonHudView>();
        var face = KitButton.Build(root.AddChild("Button"), assets, ButtonSize.Large);
        face.SceneObject.UseTransform<RectTransform>().Stretch();
        face.Color = kDifficultyColors[0];
        face.Label!.FontSize = face.Label.MaxSize = kFontSize;
        view.Face = face;
        // The button leaves downwards while a window covers the lobby.
        var moveable = face.SceneObject.AddComponent<MoveableBehaviour>();
        moveable.SetOverrideDirection(MoveableDirection.Up);
        view.MoveableObjects = [moveable];
    }

    protected override void OnEnabled() => BtnPlay?.OnClick.AddListener(OnClick);

    protected override void OnDisabled() => BtnPlay?.OnClick.RemoveListener(OnClick);

    private void OnClick() => PLAY_CLICKED?.Invoke();

    public void SetLevel(string text)
    {
        if (Label != null) Label.Value = text;
    }

    /// <summary>Puts on the key of the difficulty; a value out of the four wears the normal one.</summary>
    public void SetupContentByDifficulty(DifficultyType difficulty)
    {
        int index = (int)difficulty;
        if (index < 0 || index >= kDifficultyColors.Length) index = 0;
        ShownDifficulty = (DifficultyType)index;
        if (Face != null) Face.Color = kDifficultyColors[index];
    }

    private Velmora.Engine.Scenes.Transform? ButtonTransform => Face?.SceneObject.Transform;

    /// <summary>
    /// The level-up after a win: the button shrinks, swells and settles, and at the sparkle the label
    /// and, when it changed, the difficulty's key switch to the new level.
    /// </summary>
    public void AnimateButton(string text, DifficultyType difficulty, Action? sparkle = null)
    {
        if (ButtonTransform is not { } t || SceneObject.Runtime == null)
        {
            SetLevel(text);
            SetupContentByDifficulty(difficulty);
            return;
        }
        SceneObject.Runtime.Tweens.Kill(t);
        t.LocalScale = Vector3.One;
        var sequence = SceneObject.Runtime.Tweens.Sequence();
        sequence.Append(t.DOScale(new Vector3(0.85f, 0.85f, 1f), 0.13f).SetEase(Ease.InBack));
        sequence.Append(t.DOScale(new Vector3(1.3f, 1.3f, 1f), 0.35f).SetEase(Ease.InBack));
        sequence.Append(t.DOScale(Vector3.One, 0.23f).SetEase(Ease.InBack));
        sequence.AppendCallback(() =>
        {
            sparkle?.Invoke();
            SetLevel(text);
            SetupContentByDifficulty(difficulty);
        });
        sequence.SetId(t);
    }

    /// <summary>The button flinches when a reward lands on it: squashed wide, then back to its size.</summary>
    public void PunchLevelButton()
    {
        if (ButtonTransform is not { } t || SceneObject.Runtime == null) return;
        SceneObject.Runtime.Tweens.Kill(_punchId);
        var sequence = SceneObject.Runtime.Tweens.Sequence();
        sequence.Append(t.DOScale(new Vector3(1.08f, 0.9f, 1f), 0.08f).SetEase(Ease.OutSine));
        sequence.Append(t.DOScale(Vector3.One, 0.07f).SetEase(Ease.InOutSine));
        sequence.SetId(_punchId);
    }

    /// <summary>Stops the level-up and a punch under way and leaves the button at its own size.</summary>
    public void EndAnimations()
    {
        if (SceneObject.Runtime == null || ButtonTransform is not { } t) return;
        SceneObject.Runtime.Tweens.Kill(_punchId);
        SceneObject.Runtime.Tweens.Kill(t);
        t.LocalScale = Vector3.One;
    }
}

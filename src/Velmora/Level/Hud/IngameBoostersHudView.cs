using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Level.Hud;

/// <summary>
/// The level's booster bar: its buttons, the clicks of any of them, the use animations by booster,
/// and the bar's background, which tells the level's difficulty.
/// </summary>
public sealed class IngameBoostersHudView : BehaviourComponent
{
    public event Action<IngameBoosterItemView>? BoosterButtonClicked;

    /// <summary>Backgrounds by difficulty: normal (unused here, the A/B list has it), hard, very hard, dark chef.</summary>
    public List<Sprite?> DifficultyBackgroundSprites { get; } = new();

    public List<Sprite?> DifficultyBackgroundSpritesWithoutSlots { get; } = new();

    /// <summary>The normal level's backgrounds by bottom layout version (0 or 1).</summary>
    public List<Sprite?> AbTestBackgroundSprites { get; } = new();

    public List<Sprite?> AbTestBackgroundSpritesWithoutSlots { get; } = new();

    public List<IngameBoosterItemView> Buttons { get; } = new();

    public IReadOnlyList<IngameBoosterItemView> BoosterButtons => Buttons;

    public Image? BackgroundImage { get; set; }

    public Image? BackgroundImageWithoutSlots { get; set; }

    protected override void OnEnabled()
    {
        foreach (var button in Buttons) button.CLICKED += OnButtonClicked;
    }

    protected override void OnDisabled()
    {
        foreach (var button in Buttons) button.CLICKED -= OnButtonClicked;
    }

    public void AnimateBoosterUse(BoosterType type) => Find(type)?.AnimateBoosterUse();

    public void CancelBoosterAnimation(BoosterType type) => Find(type)?.CancelAnimation();

    public void PauseParticles()
    {
        foreach (var button in Buttons) button.PauseParticles();
    }

    public void ResumeParticles()
    {
        foreach (var button in Buttons) button.ResumeParticles();
    }

    /// <summary>A normal level takes the bottom layout's variant; harder levels their own colour.</summary>
    public void SetDifficultyBackground(DifficultyType difficulty, int bottomIndex)
    {
        if (difficulty == DifficultyType.Normal)
        {
            Apply(BackgroundImage, AbTestBackgroundSprites, bottomIndex);
            Apply(BackgroundImageWithoutSlots, AbTestBackgroundSpritesWithoutSlots, bottomIndex);
            return;
        }
        int index = BackgroundIndex(difficulty);
        Apply(BackgroundImage, DifficultyBackgroundSprites, index);
        Apply(BackgroundImageWithoutSlots, DifficultyBackgroundSpritesWithoutSlots, index);
    }

    /// <summary>Entry of the difficulty lists for a level that is not normal.</summary>
    public static int BackgroundIndex(DifficultyType difficulty) => difficulty switch
    {
        DifficultyType.Hard => 1,
        DifficultyType.VeryHard => 2,
        DifficultyType.Darkchef => 3,
        _ => 0,
    };

    private static void Apply(Image? image, List<Sprite?> sprites, int index)
    {
        if (image == null || index < 0 || index >= sprites.Count || sprites[index] == null) return;
        image.Sprite = sprites[index];
    }

    private IngameBoosterItemView? Find(BoosterType type) => Buttons.FirstOrDefault(b => b.Type == type);

    private void OnButtonClicked(IngameBoosterItemView button) => BoosterButtonClicked?.Invoke(button);
}

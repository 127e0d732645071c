using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects.Rewards;
using Velmora.UI.Hints;

namespace Velmora.Popups.Boosters;

/// <summary>
/// What the booster lists share: a model per panel from the bank's booster rows and the player's
/// level, and the hint bubbles of a panel's info and main buttons.
/// </summary>
public static class BoosterPanelModels
{
    public const string kDescription = "_description";
    public const string kLocalizationComingSoon = "coming_soon";
    public const string kOpenLevel = "current_level";
    public const string kUnlockedLevel = "unlocked_at_level";
    public const string kPattern = "{0} {1}";
    public const int kTimeDivider = 10;

    /// <summary>Builds and sets every panel's model, each fading in a tenth of a second after the one before.</summary>
    /// <param name="isFixedCount">One booster per panel (a gift) instead of the bank row's pack.</param>
    /// <param name="freeText">The caption of the free button.</param>
    /// <param name="isFreeButton">Every panel shows its free button instead of the price.</param>
    public static void Set(IReadOnlyList<BoostersView> panels, List<BoosterModel> models, GameConfig config, UserManager user,
        StorageManager storage, LocalizationManager localization, bool isFixedCount, string freeText, bool isFreeButton)
    {
        models.Clear();
        Velmora.Data.Records.LevelInfo? level = config.LevelsCount > 0 ? config.GetLevel(user.GetLevelIndex()) : null;
        for (int i = 0; i < panels.Count; i++)
        {
            var panel = panels[i];
            BoosterModel model;
            if (panel.Type == BoosterModel.kComingSoon) model = new BoosterModel { Type = BoosterModel.kComingSoon };
            else
            {
                model = new BoosterModel(panel.Type, level, config, storage, isFixedCount) { SpritePath = RewardIcons.PathOf(panel.Type) };
                model.LocalizationName = localization.GetEntityName(panel.Type);
            }
            model.LocalizationFree = localization.Get(freeText);
            model.IsFreeButton = isFreeButton;
            model.LocalizationComingSoon = localization.Get(kLocalizationComingSoon);
            model.UnlockedAtLevel = Format(localization.Get(kUnlockedLevel), model.LevelOpen);
            model.FadeDelayTime = i / (float)kTimeDivider;
            panel.Model = model;
            models.Add(model);
        }
    }

    /// <summary>The model drawn on a booster's panel; none for a slot still to come.</summary>
    public static BoosterModel? Find(IReadOnlyList<BoosterModel> models, BoostersView panel) =>
        panel.Type == BoosterModel.kComingSoon ? null : models.FirstOrDefault(m => m.Type == panel.Type);

    /// <summary>The booster's description at the panel's info button, closing any bubble before.</summary>
    public static void ShowDescription(HintManager hints, LocalizationManager localization, BoostersView panel) =>
        hints.OpenWithClosePrevHint(HintType.BankHint, localization.Get(Name(panel.Type) + kDescription), At(panel));

    /// <summary>The level that opens the booster, at the panel's info button.</summary>
    public static void ShowLevelHint(HintManager hints, LocalizationManager localization, BoostersView panel, BoosterModel model) =>
        hints.OpenWithClosePrevHint(HintType.BankHint, LevelText(localization.Get(kOpenLevel), model.LevelOpen), At(panel));

    /// <summary>
    /// "Level 6": the level text is a format of its number in this game's dictionaries; a plain word
    /// is followed by the number.
    /// </summary>
    public static string LevelText(string currentLevel, int level) =>
        currentLevel.Contains("{0}", StringComparison.Ordinal)
            ? Format(currentLevel, level)
            : string.Format(CultureInfo.InvariantCulture, kPattern, currentLevel, level);

    /// <summary>Takes the panels' models off them.</summary>
    public static void Clear(IEnumerable<BoostersView> panels)
    {
        foreach (var panel in panels) panel.Model = null;
    }

    private static string Name(EntityType type) => type == BoosterModel.kComingSoon ? nameof(EntityType.None) : type.ToString();

    private static global::System.Numerics.Vector3 At(BoostersView panel) =>
        (panel.InfoButton?.Transform ?? panel.Transform).Position;

    private static string Format(string format, int value)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, value);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}

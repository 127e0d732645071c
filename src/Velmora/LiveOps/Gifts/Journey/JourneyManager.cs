using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;

namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>
/// The journey: the game's levels as chapters of thirty, one per restaurant, grouped by ten, with steps at
/// a chapter's 1st, 10th and 20th level. Keeps the player's level as the journey last saw it and the level
/// up to which its window last showed progress; between the two lies the progress still to be shown.
/// </summary>
public sealed class JourneyManager : Manager
{
    public const int kLevelsPerChapter = 30;
    public const int kChaptersGroupAmount = 10;
    public const int kMinChapters = 35;
    public const int kPrizesPerGroup = 20;
    public const int kLevelsPerGroup = kLevelsPerChapter * kChaptersGroupAmount;
    public const string kChapterGroupNameKey = "chapter_group_name_format";
    public const string kChapterGroupDescriptionKey = "chapter_group_description_format";
    public const string kComingSoonKey = "coming_soon";
    public const string kSoonDescriptionKey = "journey_chapter_soon_description";
    public const string kAnalyticsPlacement = "journey";

    /// <summary>Offsets from a chapter's first level of the steps inside it.</summary>
    public static readonly int[] kStepOffsets = { 0, 9, 19 };

    [Inject] private DataManager _dataManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private StorageManager _storageManager = null!;

    private JourneyManagerData _journeyModel = new();
    private GameConfig? _config;

    public event Action? PROGRESS_UPDATED;

    public int CurrentPlayerLevel => _journeyModel.CurrentPlayerLevel;

    public int LastSavedProgress => _journeyModel.LastSavedProgress;

    public IReadOnlyList<ChapterModel> Chapters => _journeyModel.Chapters;

    public int CurrentChapterIndex => _journeyModel.CurrentChapterIndex;

    public float CurrentChapterFillRate => _journeyModel.CurrentChapterFillRate;

    public bool IsUnlocked => true;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _config = gameConfig;
        var saved = _dataManager.Load<JourneyManagerData>(DataType.JourneyProgress, out bool exists);
        int level = _userManager.Level;
        if (exists && saved != null)
        {
            _journeyModel = saved;
            _journeyModel.CurrentPlayerLevel = level;
            BuildChapters();
            UpdateFillRate();
            return;
        }
        // A new journey shows no progress for the levels already played.
        _journeyModel = new JourneyManagerData { CurrentPlayerLevel = level, LastSavedProgress = level };
        BuildChapters();
        UpdateFillRate();
        Save();
    }

    public override void Dispose() { }

    /// <summary>Brings the journey up to the player's level; the lobby calls it when it opens.</summary>
    public void Process()
    {
        int level = _userManager.Level;
        if (level == _journeyModel.CurrentPlayerLevel) return;
        _journeyModel.CurrentPlayerLevel = level;
        foreach (var chapter in _journeyModel.Chapters) ApplyProgress(chapter);
        UpdateCurrentIndex();
        UpdateFillRate();
        PROGRESS_UPDATED?.Invoke();
        Save();
    }

    /// <summary>Whether a step was reached since the journey window last showed progress.</summary>
    public bool HasNewJourneyStepAvailable()
    {
        if (_journeyModel.Chapters.Count == 0 || _journeyModel.LastSavedProgress >= _journeyModel.CurrentPlayerLevel) return false;
        foreach (var chapter in _journeyModel.Chapters)
        {
            int f = chapter.FromLevel;
            foreach (int offset in kStepOffsets)
            {
                int s = f + offset;
                if (f - 1 + chapter.LastSavedProgress < s && s <= f - 1 + chapter.CurrentLevel) return true;
            }
        }
        return false;
    }

    /// <summary>The window has shown the progress: it counts as seen.</summary>
    public void SaveCurrentProgress()
    {
        _journeyModel.LastSavedProgress = _journeyModel.CurrentPlayerLevel;
        RefreshChapterProgress();
        Save();
    }

    /// <summary>Every chapter's progress again from the journey's two levels (after the window showed or paid some).</summary>
    public void RefreshChapterProgress()
    {
        foreach (var chapter in _journeyModel.Chapters) ApplyProgress(chapter);
    }

    /// <summary>
    /// Pays a reward step the window has just opened and marks the progress shown up to its level in the same
    /// step, so one save holds both: a game closed right after cannot pay the step again, and the steps
    /// further on stay new until they are shown.
    /// </summary>
    public void PayStep(IReadOnlyList<Entity> rewards, int targetLevel)
    {
        _storageManager.ImmediateAddEntities(rewards);
        int shown = Math.Min(targetLevel, _journeyModel.CurrentPlayerLevel);
        if (shown > _journeyModel.LastSavedProgress) _journeyModel.LastSavedProgress = shown;
        Save();
        Log.Info(Channel.LiveOps, "[Journey] Paid the step of level " + targetLevel + ": " + string.Join(", ", rewards));
    }

    /// <summary>The chapters of the player's current group of ten; empty beyond the last group.</summary>
    public List<ChapterModel> GetCurrentChapterGroup()
    {
        int g = (_userManager.Level - 1) / kLevelsPerGroup;
        int from = kChaptersGroupAmount * g + 1;
        int to = Math.Min(kChaptersGroupAmount * g, 25) + kChaptersGroupAmount;
        return _journeyModel.Chapters.Where(c => c.NumberInOrder >= from && c.NumberInOrder <= to).ToList();
    }

    public int GetCurrentChapterPrizeIndexDiff() => (_userManager.Level - 1) / kLevelsPerGroup * kPrizesPerGroup;

    /// <summary>The prizes of the chapter at <paramref name="chapterNumber"/> (1 to 10 in its group), fewer where the list ends.</summary>
    public List<Entity> GetRewardsForChapter(int chapterNumber, int rewardStepCount, int indexOffset)
    {
        var prizes = _config?.JourneyRewards ?? [];
        int start = indexOffset + rewardStepCount * (chapterNumber - 1);
        var result = new List<Entity>();
        for (int i = start; i < start + rewardStepCount && i < prizes.Length; i++)
            if (i >= 0) result.Add(prizes[i]);
        return result;
    }

    /// <summary>The tenth chapter of a group closes it with the next group's title.</summary>
    public bool WithChapterStep(int index) => index == kChaptersGroupAmount - 1;

    public string GetGroupTitleLocalization(ChapterModel chapter) =>
        string.Format(CultureInfo.InvariantCulture, _localizationManager.Get(kChapterGroupNameKey), (chapter.NumberInOrder - 1) / kChaptersGroupAmount + 2);

    public string GetGroupDescriptionLocalization(ChapterModel chapter) =>
        string.Format(CultureInfo.InvariantCulture, _localizationManager.Get(kChapterGroupDescriptionKey), chapter.ToLevel + 1);

    public string GetComingSoonLocalization() => _localizationManager.Get(kComingSoonKey);

    private void BuildChapters()
    {
        var chapters = new List<ChapterModel>();
        int highest = Math.Max(_journeyModel.CurrentPlayerLevel, _journeyModel.LastSavedProgress);
        int count = Math.Max((highest + kLevelsPerChapter - 1) / kLevelsPerChapter, kMinChapters);
        for (int n = 1; n <= count; n++)
        {
            int from = kLevelsPerChapter * (n - 1) + 1;
            // Chapters past the game's last level have no restaurant yet: they are announced as coming.
            bool built = _config == null || _config.LevelsCount == 0 || from <= _config.LevelsCount;
            var chapter = new ChapterModel
            {
                NumberInOrder = n,
                FromLevel = from,
                ToLevel = kLevelsPerChapter * n,
                ChapterName = built ? _localizationManager.GetRestaurantName(n) : _localizationManager.Get(kComingSoonKey),
                ChapterDescription = built ? _localizationManager.GetRestaurantDescription(n) : _localizationManager.Get(kSoonDescriptionKey),
            };
            ApplyProgress(chapter);
            chapters.Add(chapter);
        }
        _journeyModel.Chapters = chapters;
        UpdateCurrentIndex();
    }

    private void ApplyProgress(ChapterModel chapter)
    {
        int f = chapter.FromLevel;
        chapter.CurrentLevel = Math.Clamp(_journeyModel.CurrentPlayerLevel - f + 1, 0, kLevelsPerChapter);
        chapter.LastSavedProgress = Math.Clamp(_journeyModel.LastSavedProgress - f + 1, 0, kLevelsPerChapter);
    }

    private void UpdateCurrentIndex() =>
        _journeyModel.CurrentChapterIndex = Math.Clamp((_journeyModel.CurrentPlayerLevel - 1) / kLevelsPerChapter, 0, Math.Max(0, _journeyModel.Chapters.Count - 1));

    private void UpdateFillRate()
    {
        var chapters = _journeyModel.Chapters;
        if (chapters.Count == 0)
        {
            _journeyModel.CurrentChapterFillRate = 0f;
            return;
        }
        var current = chapters[_journeyModel.CurrentChapterIndex];
        _journeyModel.CurrentChapterFillRate = Math.Clamp(current.CurrentLevel / (float)current.Length, 0f, 1f);
    }

    private void Save() => _dataManager.Save(DataType.JourneyProgress, _journeyModel);
}

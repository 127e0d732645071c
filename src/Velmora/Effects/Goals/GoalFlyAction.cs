using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Resources;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Goals;

/// <summary>
/// Flies a level goal's icon along a path to its counter on the level's top bar: the view is chosen
/// by the goal (coins, dishes, likes, the duration objective), and the action is done when the view lands.
/// </summary>
public sealed class GoalFlyAction : EffectAction
{
    public const string kDishesIcon = "Sprites/Level/Tick";
    public const string kLikesIcon = "Sprites/Level/Like";
    public const string kCoinsIcon = "Sprites/Icons/Coins";
    public const string kCustomersIcon = "Sprites/Icons/OneCustomer";
    public const string kTimeIcon = "Sprites/UI/Kit/Timer";

    [Inject] private AudioManager _audioManager = null!;

    private readonly GoalType _goalType;
    private readonly MainGoalType _mainGoal;
    private readonly DurationObjectiveType _durationObjective;
    private readonly SecondaryGoalType _secondaryGoal;
    private readonly string? _icon;
    private readonly Vector3[] _path;
    private readonly int _coins;
    private readonly MoveType _moveType;
    private readonly bool _withSound;
    private BaseGoalEffect? _effect;
    private bool _soundPlayed;
    private bool _startSoundPlayed;

    /// <summary>A main goal's flight; <paramref name="coins"/> is what a coins goal earned.</summary>
    public GoalFlyAction(MainGoalType goal, Vector3[] path, int coins, MoveType moveType, bool withSound)
    {
        _goalType = GoalType.MainGoalType;
        _mainGoal = goal;
        _path = path;
        _coins = coins;
        _moveType = moveType;
        _withSound = withSound;
    }

    /// <summary>A duration objective's flight (a served customer, won time).</summary>
    public GoalFlyAction(DurationObjectiveType objective, Vector3[] path)
    {
        _goalType = GoalType.DurationObjective;
        _durationObjective = objective;
        _path = path;
        _moveType = MoveType.Default;
    }

    /// <summary>An extra rule's flight; <paramref name="icon"/> is the rule's picture as the top bar shows it.</summary>
    public GoalFlyAction(SecondaryGoalType goal, Vector3[] path, string? icon, bool withSound)
    {
        _goalType = GoalType.SecondaryGoal;
        _secondaryGoal = goal;
        _path = path;
        _icon = icon;
        _moveType = MoveType.Default;
        _withSound = withSound;
    }

    public GoalType GoalType => _goalType;

    public SecondaryGoalType SecondaryGoal => _secondaryGoal;

    public BaseGoalEffect? Effect => _effect;

    /// <summary>The sprite of a main goal's icon.</summary>
    public static string IconOf(MainGoalType goal) => goal switch
    {
        MainGoalType.Dishes => kDishesIcon,
        MainGoalType.Likes => kLikesIcon,
        _ => kCoinsIcon,
    };

    /// <summary>The sprite of a duration objective's icon.</summary>
    public static string IconOf(DurationObjectiveType objective) =>
        objective == DurationObjectiveType.Customers ? kCustomersIcon : kTimeIcon;

    protected override bool Do()
    {
        if (_goalType == GoalType.DurationObjective)
        {
            DefaultFlyEntity(CreateRectTransformEffect<DurationGoalFlyEffect>(), IconOf(_durationObjective));
            return false;
        }
        if (_goalType == GoalType.SecondaryGoal)
        {
            DefaultFlyEntity(CreateRectTransformEffect<SecondaryGoalFlyEffect>(), _icon);
            return false;
        }
        BaseGoalEffect effect = _mainGoal switch
        {
            MainGoalType.Dishes => CreateRectTransformEffect<DishGoalFlyEffect>(),
            MainGoalType.Likes => CreateRectTransformEffect<LikeGoalFlyEffect>(),
            _ => CreateRectTransformEffect<CoinGoalFlyEffect>(),
        };
        effect.SoundType = _mainGoal == MainGoalType.Coins ? SoundType.CoinsEarnTopB : SoundType.DishEarnTopB;
        if (_mainGoal == MainGoalType.Likes) effect.SoundTypeStart = SoundType.LikeEarnTopB;
        if (_mainGoal == MainGoalType.Coins) effect.SetCount(_coins);
        if (_withSound)
        {
            effect.SOUND_PLAY += OnSoundPlay;
            effect.SOUND_PLAY_START += OnSoundPlayStart;
        }
        Start(effect, IconOf(_mainGoal));
        if (_moveType == MoveType.WithAnimation) effect.MoveWithAnimation(_path);
        else effect.Move(_path, BaseGoalEffect.kTimeFly, Ease.InQuad);
        return false;
    }

    // The duration objective and the extra rule fly the plain way: set up, then one move.
    private void DefaultFlyEntity(BaseGoalEffect view, string? icon)
    {
        Start(view, icon);
        view.Move(_path, BaseGoalEffect.kTimeFly, Ease.InQuad);
    }

    private void Start(BaseGoalEffect effect, string? icon)
    {
        _effect = effect;
        effect.SceneObject.SetActive(true);
        effect.Path = _path;
        effect.Init();
        effect.COMPLETE += OnAnimationCompleted;
        Sprite? sprite = null;
        if (icon != null) _gameView.Runtime?.Resources.TryLoadSprite(icon, out sprite);
        effect.SetSprite(sprite, isActiveEffects: false);
    }

    private void OnSoundPlay(SoundType type, BaseGoalEffect view)
    {
        if (_soundPlayed) return;
        _soundPlayed = true;
        _audioManager.PlaySound(type);
    }

    private void OnSoundPlayStart(SoundType type, BaseGoalEffect view)
    {
        if (_startSoundPlayed) return;
        _startSoundPlayed = true;
        _audioManager.PlaySound(type);
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_effect == null) return;
        _effect.COMPLETE -= OnAnimationCompleted;
        _effect.SOUND_PLAY -= OnSoundPlay;
        _effect.SOUND_PLAY_START -= OnSoundPlayStart;
        Release(_effect);
        _effect = null;
    }
}

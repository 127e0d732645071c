/*
 * Shows the state of one pan by switching scene objects on and off. Binding a model clears the old
 * look in OnApplyModel; each later change reaches OnModelChanged, which works out the look from
 * the model's remaining Duration and passes it to SetMeatSprite. That method remembers the look in
 * _type and swaps objects only when it differs. The performance flag is stored separately and read
 * at the next model change.
 */
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// The food on one pan: one object per look (raw, fried, burnt and, when authored, an idle
/// look of the empty pan), smoke while cooking, and extras for burnt and burn-proof food.
/// </summary>
public sealed class CookerFoodView : BaseCookerFoodView
{
    public const int kFps = 60;
    /// <summary>
    /// Ten frames at kFps: 10 / 60 = 0.1667. BurnPulse uses it once to grow and once to shrink, so
    /// a whole pulse lasts twenty frames.
    /// </summary>
    public const float kScaleStepTime = 0.16666667f;

    /// <summary>
    /// Indexed by the CookerFoodType value, so the order must stay raw, fried, burnt, idle; null
    /// entries are skipped.
    /// </summary>
    [SerializeField] private SceneObject?[] _typeFoodGameobjects = Array.Empty<SceneObject?>();
    [SerializeField] private SceneObject?[] _goSmokes = Array.Empty<SceneObject?>();
    [SerializeField] private SceneObject? _goBurntSmoke = null;
    [SerializeField] private SceneObject? _goBurnt = null;
    [SerializeField] private SceneObject? _goBurnProof = null;
    [SerializeField] private SceneObject?[] _goActives = Array.Empty<SceneObject?>();
    [SerializeField] private SceneObject?[] _goInactives = Array.Empty<SceneObject?>();
    [SerializeField] private SceneObject?[] _goEmpty = Array.Empty<SceneObject?>();
    public SceneObject?[] HighPerformanceObjects { get; set; } = Array.Empty<SceneObject?>();
    public SceneObject?[] LowPerformanceObjects { get; set; } = Array.Empty<SceneObject?>();

    private readonly BurnPulse _burnSq = new();
    private CookerFoodType _type = CookerFoodType.None;
    private int _level;
    private bool _isLowPerformance;

    public event Action? INGREDIENT_CHANGED;

    public CookerFoodType Type => _type;

    public bool IsBurnPulsing => _burnSq.IsPlaying;

    public int StoredLevel => _level;

    public override int Level { set => _level = value; }

    public Ingredient Ingredient => Model?.GetIngredient() ?? Ingredient.None;

    /// <summary>
    /// Idle has the value 3, so only an array of four or more entries has an object for it.
    /// </summary>
    private bool HasIdleLook => _typeFoodGameobjects.Length > 3;

    protected override void OnApplyModel(BaseCookerModel? model)
    {
        if (model == null)
        {
            SceneObject.SetActive(false);
            return;
        }
        // Forgetting the last look makes the next SetMeatSprite do a full swap instead of
        // returning early on an equal type.
        _type = CookerFoodType.None;
        foreach (var smoke in _goSmokes) smoke?.SetActive(false);
        _goBurntSmoke?.SetActive(false);
        _goBurnt?.SetActive(false);
        _goBurnProof?.SetActive(model.IsBurnProof);
        SceneObject.SetActive(HasIdleLook);
    }

    protected override void OnModelChanged(BaseCookerModel model)
    {
        // Raised on every model change, whether or not the ingredient differs, and before the look
        // is updated, so a listener that reads Type here still gets the previous look.
        INGREDIENT_CHANGED?.Invoke();
        bool empty = model.IsEmpty();
        SceneObject.SetActive(!empty || HasIdleLook);
        CookerFoodType look;
        // Duration counts down. With a BurntDuration of 5, a load at 8 is raw, at 5 or 1 it is
        // fried, and at 0 it is burnt.
        if (model.Duration > model.BurntDuration && !empty) look = CookerFoodType.Raw;
        else if (model.Duration > 0f && !empty) look = CookerFoodType.Fried;
        else if (!empty) look = CookerFoodType.Burnt;
        else look = HasIdleLook ? CookerFoodType.Idle : CookerFoodType.None;
        if (look == CookerFoodType.None) SceneObject.SetActive(false);
        else SetMeatSprite(look, empty);

        foreach (var o in _goInactives) o?.SetActive(empty || look == CookerFoodType.Burnt);
        foreach (var o in _goEmpty) o?.SetActive(empty);
        // Burnt food counts as inactive, like an empty pan. On a low-performance device these stay
        // off even while food cooks.
        foreach (var o in _goActives) o?.SetActive(!_isLowPerformance && !empty && look != CookerFoodType.Burnt);
        _goBurnProof?.SetActive(model.IsBurnProof);
    }

    public void SetMeatSprite(CookerFoodType type, bool empty = false)
    {
        // Set before the early return because OnDisabled puts the smoke out without touching
        // _type; food coming back with the same look must still get its smoke.
        foreach (var smoke in _goSmokes) smoke?.SetActive((type == CookerFoodType.Raw || type == CookerFoodType.Fried) && !empty);
        if (type == _type) return;
        _type = type;
        for (int i = 0; i < _typeFoodGameobjects.Length; i++) _typeFoodGameobjects[i]?.SetActive(i == (int)type);
        _goBurntSmoke?.SetActive(type == CookerFoodType.Fried);
        _goBurnt?.SetActive(type == CookerFoodType.Burnt);
        // Reached only when the look changes, so a pan that stays burnt through many model changes
        // pulses once.
        if (type == CookerFoodType.Burnt && _goBurnt != null) _burnSq.Play(_goBurnt, kScaleStepTime);
    }

    public override void SetPerfomarmanceObjects(bool isLowPerformance)
    {
        // Kept for OnModelChanged, which applies it to _goActives; only the two performance lists
        // switch at once.
        _isLowPerformance = isLowPerformance;
        foreach (var o in HighPerformanceObjects) o?.SetActive(!isLowPerformance);
        foreach (var o in LowPerformanceObjects) o?.SetActive(isLowPerformance);
    }

    protected override void OnReleaseResources() => _burnSq.Release();

    protected override void OnDisabled()
    {
        foreach (var smoke in _goSmokes) smoke?.SetActive(false);
    }
}

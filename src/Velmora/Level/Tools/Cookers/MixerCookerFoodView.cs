using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Engine.Tweens;
using Velmora.Level.Models;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// A mixer whose content fills while it works: the fill stage follows the countdown, full when
/// the load is cooked, a burnt look per shop level, and the empty vessel when nothing is in it.
/// While a load is in it the vessel wobbles about twice a second for the time left.
/// </summary>
public sealed class MixerCookerFoodView : BaseCookerFoodView
{
    [SerializeField] private DrinkMakerContent[] _drinkMakerContents = Array.Empty<DrinkMakerContent>();
    [SerializeField] private Sprite?[] _burntSprites = Array.Empty<Sprite?>();
    [SerializeField] private Sprite?[] _shadowSprites = Array.Empty<Sprite?>();
    [SerializeField] private SpriteRenderer? _shadowRenderer = null;
    [SerializeField] private SceneObject? _goBurnt = null;
    private CookerFoodType _type = CookerFoodType.None;
    private int _level;
    private Vector3? _startLocalScale;

    /// <summary>How much higher the vessel stretches at the top of a wobble.</summary>
    public const float kWobbleHeight = 0.1f;

    public event Action? INGREDIENT_CHANGED;

    public CookerFoodType Type => _type;

    /// <summary>The fill stage shown last, -1 before any.</summary>
    public int StageIndex { get; private set; } = -1;

    public override int Level { set => _level = value; }

    public Ingredient Ingredient => Model?.GetIngredient() ?? Ingredient.None;

    protected override void Awake()
    {
        base.Awake();
        _startLocalScale ??= Transform.LocalScale;
    }

    // Taken at first need when the view is bound before it wakes, before any wobble moved it.
    private Vector3 StartLocalScale => _startLocalScale ??= Transform.LocalScale;

    protected override void OnDisabled() => KillWobble();

    public void ApplyShadows()
    {
        if (_shadowRenderer != null && _level >= 0 && _level < _shadowSprites.Length) _shadowRenderer.Sprite = _shadowSprites[_level];
    }

    /// <summary>
    /// The fill stage of a load counting down: empty when it starts, full when it is cooked.
    /// At the start of a normal cook the raw ratio runs past 1, so the index is kept in range.
    /// </summary>
    public static int FillStage(float duration, float burnt, float fire, int stages)
    {
        if (stages <= 0) return -1;
        float r = (duration - burnt) / (burnt - fire);
        float k = MathF.Floor((1f - r) * (stages - 1));
        if (float.IsNaN(k)) k = 0f;
        return (int)Math.Clamp(k, 0f, stages - 1);
    }

    protected override void OnApplyModel(BaseCookerModel? model)
    {
        _type = CookerFoodType.None;
        _goBurnt?.SetActive(false);
    }

    protected override void OnModelChanged(BaseCookerModel model)
    {
        INGREDIENT_CHANGED?.Invoke();
        foreach (var c in _drinkMakerContents)
            if (c.SrFillStage != null) c.SrFillStage.Enabled = _type != CookerFoodType.None;
        if (model.IsEmpty()) SetEmptySprite();
        else if (model.Duration > model.BurntDuration) SetFoodSprite(CookerFoodType.Raw, model);
        else if (model.Duration >= 0f) SetFoodSprite(CookerFoodType.Fried, model);
        else SetFoodSprite(CookerFoodType.Burnt, model);
    }

    private DrinkMakerContent? Content => _level >= 0 && _level < _drinkMakerContents.Length ? _drinkMakerContents[_level] : null;

    public void SetFoodSprite(CookerFoodType type, BaseCookerModel model)
    {
        var content = Content;
        if (type == CookerFoodType.Raw && content != null)
        {
            int k = FillStage(model.Duration, model.BurntDuration, model.FireDuration, content.SprtFillStages.Length);
            if (k >= 0) Show(content, content.SprtFillStages[k], k);
        }
        if (type == _type) return;
        MakeDrink(model.Duration);
        if (content != null)
        {
            if (type == CookerFoodType.Burnt) Show(content, _level < _burntSprites.Length ? _burntSprites[_level] : null, -1);
            else if (content.SprtFillStages.Length > 0) Show(content, content.SprtFillStages[^1], content.SprtFillStages.Length - 1);
        }
        _type = type;
        SetBurnt();
    }

    public void SetEmptySprite()
    {
        var content = Content;
        if (content == null) return;
        if (content.SprtFillStages.Length > 0) Show(content, content.SprtFillStages[0], 0);
        _type = CookerFoodType.None;
        SetBurnt();
        KillWobble();
        ResetScale();
    }

    /// <summary>Wobbles the vessel for <paramref name="duration"/> seconds; nothing is left to wobble for at or below 0.</summary>
    public void MakeDrink(float duration)
    {
        KillWobble();
        ResetScale();
        var tweens = Transform.SceneObject.Runtime?.Tweens;
        if (tweens == null || !(duration > 0f)) return;
        int loops = (int)MathF.Ceiling(2f * duration);
        Transform.DOScaleY(StartLocalScale.Y + kWobbleHeight, duration / loops)
            .SetLoops(loops, LoopType.Yoyo)
            .SetEase(Ease.Linear)
            .OnComplete(ResetScale)
            .SetId(Transform);
    }

    public void ResetScale() => Transform.LocalScale = StartLocalScale;

    private void KillWobble() => Transform.SceneObject.Runtime?.Tweens.Kill(Transform);

    public void SetBurnt() => _goBurnt?.SetActive(_type == CookerFoodType.Burnt);

    private void Show(DrinkMakerContent content, Sprite? sprite, int stage)
    {
        StageIndex = stage;
        if (content.SrFillStage != null && content.SrFillStage.Sprite != sprite) content.SrFillStage.Sprite = sprite;
    }
}

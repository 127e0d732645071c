using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

public abstract partial class CookerModuleBase<TView> : ILevelStep
{
    /// <summary>False holds every load just above zero so it stays cooked.</summary>
    protected virtual bool CanBurn => true;

    /// <summary>False keeps a burnt load quiet: no burnt event for the level.</summary>
    protected virtual bool RaisesBurnt => true;

    /// <summary>Cooks every pan for one step of the level.</summary>
    public void Step(float deltaTime)
    {
        // An idle tool cooks nothing, not even the pans another tool keeps in the same kitchen.
        var cookers = _kitchen.Cookers;
        if (!_started || cookers == null) return;
        for (int i = 0; i < cookers.Length; i++) Tick(cookers[i], i, deltaTime);
    }

    /// <summary>One pan's countdown for one step.</summary>
    protected virtual void Tick(BaseCookerModel c, int index, float deltaTime)
    {
        // An emptied pan drops below zero on its next step; a burnt one is below zero from its burn step on.
        if (c.Duration < 0f) return;
        c.Cook(deltaTime, CanBurn);
        AfterCountdown(c, index);
    }

    protected virtual void AfterCountdown(BaseCookerModel c, int index)
    {
    }

    /// <summary>Listens to a pan's own cooked and burnt moments.</summary>
    protected void Watch(BaseCookerModel c)
    {
        c.COOKED += OnCooked;
        c.BURNT += OnBurnt;
    }

    protected void Unwatch(BaseCookerModel c)
    {
        c.COOKED -= OnCooked;
        c.BURNT -= OnBurnt;
    }

    private void OnCooked(BaseCookerModel c)
    {
        _audioManager.PlaySound(SoundType.FoodCooked);
        if (_view.ToolType == ItemUpgradeType.CakesCupcakeOven) ShowRisen(c);
    }

    // The cake shop's cupcake oven shows the batter turning into a cupcake, over the oven that baked it.
    private void ShowRisen(BaseCookerModel c)
    {
        int pan = _kitchen.Cookers is { } cookers ? Array.IndexOf(cookers, c) : -1;
        if (pan < 0 || pan >= _view.SrCookers.Length) return;
        _effectManager.ShowEffect<Velmora.Effects.Views.CupcakeTransformEffect>(new[] { _view.SrCookers[pan].Transform.Position });
    }

    private void OnBurnt(BaseCookerModel c)
    {
        if (RaisesBurnt) FireBurnt(c);
    }

    /// <summary>
    /// Raises the burnt event for a pan that holds food and counts the burn for the gameplay
    /// hints; the don't-burn goal watches pans itself.
    /// </summary>
    protected void FireBurnt(BaseCookerModel c)
    {
        if (c.GetIngredient() == Ingredient.None) return;
        if (_gameManager.Model.Info.SecondaryGoal == SecondaryGoalType.DontBurn) return;
        _gameManager.FireIngredientBurnt();
        _sessionManager.LocalInfo.TutorialBurnCount++;
    }
}

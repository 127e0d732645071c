using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

public abstract partial class CookerModuleBase<TView>
{
    /// <summary>False holds every load just above zero so it stays cooked.</summary>
    protected virtual bool CanBurn => true;

    /// <summary>False keeps a burnt load quiet: no burnt event for the level.</summary>
    protected virtual bool RaisesBurnt => true;

    private void OnFIXED_TICK()
    {
        if (_gameManager.IsPaused || _kitchen.Cookers == null) return;
        float step = _gameManager.Clock.FixedDeltaTime;
        float scaled = step * _gameManager.Clock.TimeScale;
        var cookers = _kitchen.Cookers;
        for (int i = 0; i < cookers.Length; i++) Tick(cookers[i], i, step, scaled);
    }

    /// <summary>One pan's countdown for one fixed step.</summary>
    protected virtual void Tick(BaseCookerModel c, int index, float step, float scaled)
    {
        // An emptied pan drops below zero on its next step; a burnt one is below zero from its burn step on.
        if (c.Duration < 0f) return;
        c.Duration -= scaled;
        AfterCountdown(c, index);
        MarkReady(c, step);
        if (c.IsBurnProof || !CanBurn) c.Duration = Math.Max(c.Duration, 0.1f);
        if (c.Duration <= 0f && RaisesBurnt) FireBurnt(c);
        c.SetChanged();
    }

    protected virtual void AfterCountdown(BaseCookerModel c, int index)
    {
    }

    /// <summary>
    /// Sounds the cooked cue once, on the step that passes into the cooked window. An emptied
    /// pan stays quiet: a load served before its cue (instant cook) must not sound afterwards.
    /// </summary>
    protected void MarkReady(BaseCookerModel c, float step)
    {
        if (c.Duration < c.BurntDuration - step && !c.IsReady && !c.IsEmpty())
        {
            _audioManager.PlaySound(SoundType.FoodCooked);
            c.IsReady = true;
        }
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
        if (_sessionManager != null) _sessionManager.LocalInfo.TutorialBurnCount++;
    }
}

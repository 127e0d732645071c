namespace Velmora.Lobby.Maps.Dots;

/// <summary>The five looks of one dot, built once; a look is asked for by its <see cref="DotStates"/> value.</summary>
public sealed class LevelDotViewStateMachine : BaseStateMachine
{
    private readonly LevelDotState[] _states;
    private readonly LevelDotView _dotView;

    public LevelDotViewStateMachine(LevelDotView dotView)
    {
        _dotView = dotView;
        _states =
        [
            new ActiveDotState(this, dotView),
            new DisabledDotState(this, dotView),
            new SpecialDotState(this, dotView),
            new CurrentDotState(this, dotView),
            new CompletedDotState(this, dotView),
        ];
    }

    public LevelDotView View => _dotView;

    /// <summary>Shows the look of <paramref name="state"/>; asking for the shown look pops it in again, an unknown value changes nothing.</summary>
    public void ChangeState(DotStates state)
    {
        var look = Array.Find(_states, s => s.State == state);
        if (look != null) ChangeState(look);
    }
}

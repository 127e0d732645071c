namespace Velmora.Lobby.Maps.Dots;

/// <summary>Steps a dot through every look and star count, one tap at a time, so a map artist sees them all.</summary>
public sealed class LevelDotTestHandler : ILevelDotClickHandler
{
    public const int kPossibleStates = 7;

    private readonly ILevelDotView _view;
    private int _clicks;

    public LevelDotTestHandler(ILevelDotView view) => _view = view;

    public void OnClick(LevelDotClickArgs args)
    {
        _clicks = (_clicks + 1) % kPossibleStates;
        switch (_clicks)
        {
            case 0: Active(0); break;
            case 1: Active(1); break;
            case 2: Active(2); break;
            case 3: Active(3); break;
            case 4: _view.DisplayState(DotStates.Disabled); break;
            case 5: _view.DisplayState(DotStates.Current); break;
            case 6: _view.DisplayState(DotStates.Special); break;
        }
    }

    private void Active(int stars)
    {
        _view.DisplayState(DotStates.Active);
        _view.SetStars(stars);
    }
}

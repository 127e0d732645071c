namespace Velmora.Level.Tools.Composable;

/// <summary>How a composable cooker takes in food: registers its touch target on start, lets it go on dispose.</summary>
public interface IInputStrategy
{
    void Initialize();

    void Dispose();
}

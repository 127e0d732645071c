using Velmora.Engine.Scenes;

namespace Velmora.Content.Preview;

/// <summary>Steps a manual frame driver once per frame of the scene it lives in.</summary>
public sealed class ContentFramePump : Component, IUpdatable
{
    public ManualFrames Frames { get; } = new();

    /// <summary>The localizations shown by the scene, one per column.</summary>
    public IReadOnlyList<Localization.LocalizationManager> Languages { get; set; } = [];

    public void Update() => Frames.Step();
}

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Asks for an opaque cover. Every placed hole dims the screen by itself again, so the request
/// changes nothing here; scripts use it to say the cover is wanted from now on.
/// </summary>
public sealed class EnableMaskTutorialAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.EnableMaskOpaque(true);
        return true;
    }
}

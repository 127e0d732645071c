namespace Velmora.Tutorial.Actions;

/// <summary>Puts a highlighted canvas back on its own sorting layer.</summary>
public sealed class UnhighlightCanvasAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.UnhighlightCanvas();
        return true;
    }
}

using System.Numerics;
using Velmora.Tutorial.UI;

namespace Velmora.Hints.UI;

/// <summary>
/// Shows a hint's speech bubble with the tutorial dialog's pop, fills its message and places it;
/// the hint actions give the position as two numbers.
/// </summary>
public sealed class TutorialHintDialogMediator : TutorialDialogMediator
{
    public void SetMassage(string message) => SetMessage(message);

    public void SetLocalPosition(float x, float y) => SetLocalPosition(new Vector2(x, y));
}

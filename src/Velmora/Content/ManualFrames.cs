using System.Collections;

namespace Velmora.Content;

/// <summary>A frame driver stepped by hand (tests, tools): each <see cref="Step"/> is one frame.</summary>
public sealed class ManualFrames : IFrameDriver
{
    private readonly List<IEnumerator> _routines = new();

    public int Count => _routines.Count;

    public Action Run(IEnumerator routine)
    {
        _routines.Add(routine);
        return () => _routines.Remove(routine);
    }

    /// <summary>Advances every running routine by one step.</summary>
    public void Step(int frames = 1)
    {
        for (int f = 0; f < frames; f++)
            foreach (var routine in _routines.ToArray())
                if (_routines.Contains(routine) && !routine.MoveNext()) _routines.Remove(routine);
    }

    /// <summary>Steps until the condition holds or the frame budget runs out; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 1000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }
}

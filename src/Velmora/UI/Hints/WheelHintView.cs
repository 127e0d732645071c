using System.Numerics;
using Velmora.Engine.UI;

namespace Velmora.UI.Hints;

/// <summary>A bubble with a button that can be mirrored to point any way; its text stays readable.</summary>
public sealed class WheelHintView : HintView
{
    public Button? BtnOpenPlayPopup { get; set; }

    private readonly List<Action> _listeners = new();

    public void AddListener(Action action)
    {
        _listeners.Add(action);
        BtnOpenPlayPopup?.OnClick.AddListener(action);
    }

    public void RemoveAllListeners()
    {
        foreach (var action in _listeners) BtnOpenPlayPopup?.OnClick.RemoveListener(action);
        _listeners.Clear();
    }

    /// <summary>Mirrors the bubble (and its text, so it reads the right way) and returns the factors.</summary>
    public Vector3 SetDirection(Direction direction)
    {
        float x = direction.HasFlag(Direction.Right) ? 1f : -1f;
        float y = direction.HasFlag(Direction.Top) ? 1f : -1f;
        var scale = new Vector3(x, y, 0f);
        Transform.LocalScale = scale;
        if (InfoTextElement != null) InfoTextElement.Transform.LocalScale = scale;
        return new Vector3(x, y, 1f);
    }

    protected override void OnDisabled() => RemoveAllListeners();
}

using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// A one-line text entry: a tap focuses it, typed characters are filtered by
/// <see cref="Validation"/> and <see cref="CharacterLimit"/>, Enter submits and a tap elsewhere
/// ends editing. A blinking caret child is shown while focused.
/// </summary>
public sealed partial class InputField : Selectable, IPointerClickHandler, IUpdatable
{
    public const float kCaretBlink = 0.5f;

    private string _value = "";
    private int _caret;

    public Text? TextComponent { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public CharacterValidation Validation { get; set; }

    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool ReadOnly { get; set; }

    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised when editing ends, by Enter, a tap elsewhere or <see cref="Deactivate"/>.</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised when Enter is pressed.</summary>
    public UIEvent<string> OnSubmit { get; } = new();

    public bool IsFocused { get; private set; }

    public int CaretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _value.Length);
    }

    /// <summary>The text; setting it from code trims to the limit but does not validate characters.</summary>
    public string Value
    {
        get => _value;
        set => SetValue(value ?? "", notify: true);
    }

    public void SetValueWithoutNotify(string value) => SetValue(value ?? "", notify: false);

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable()) Activate();
    }

    public void Activate()
    {
        if (IsFocused || !IsInteractable()) return;
        IsFocused = true;
        _caret = _value.Length;
        _focusTime = SceneObject.Runtime?.Time.UnscaledTime ?? 0;
        Refresh();
    }

    public void Deactivate()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Refresh();
        OnEndEdit.Invoke(_value);
    }

    public void Update()
    {
        var input = SceneObject.Runtime?.Input;
        if (!IsFocused || input == null) { UpdateCaret(); return; }
        if (input.Touches.Any(t => t.Phase == TouchPhase.Began) && input.CurrentPointer?.PressedObject is var pressed
            && (pressed == null || (pressed != SceneObject && !pressed.IsDescendantOf(SceneObject))))
        {
            Deactivate();
            return;
        }
        if (!ReadOnly)
        {
            foreach (var c in input.TypedText) Insert(c);
            var keys = input.KeysPressed;
            if (keys.HasFlag(EditKeys.Backspace) && _caret > 0) { _caret--; Remove(_caret); }
            if (keys.HasFlag(EditKeys.Delete) && _caret < _value.Length) Remove(_caret);
        }
        if (input.KeysPressed.HasFlag(EditKeys.Left)) CaretPosition--;
        if (input.KeysPressed.HasFlag(EditKeys.Right)) CaretPosition++;
        if (input.KeysPressed.HasFlag(EditKeys.Home)) CaretPosition = 0;
        if (input.KeysPressed.HasFlag(EditKeys.End)) CaretPosition = _value.Length;
        if (input.KeysPressed.HasFlag(EditKeys.Enter))
        {
            OnSubmit.Invoke(_value);
            Deactivate();
            return;
        }
        UpdateCaret();
    }

    /// <summary>Types one character at the caret if the rules allow it.</summary>
    public bool Insert(char c)
    {
        if (CharacterLimit > 0 && _value.Length >= CharacterLimit) return false;
        if (!InputValidation.Accepts(Validation, _value, _caret, c)) return false;
        var next = _value.Insert(_caret, c.ToString());
        _caret++;
        SetValue(next, notify: true);
        return true;
    }

    private void Remove(int index)
    {
        SetValue(_value.Remove(index, 1), notify: true);
    }

    private void SetValue(string value, bool notify)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == _value) { Refresh(); return; }
        _value = value;
        _caret = Math.Clamp(_caret, 0, _value.Length);
        Refresh();
        if (notify) OnValueChanged.Invoke(_value);
    }

    private void Refresh()
    {
        if (TextComponent != null)
        {
            TextComponent.RichText = false;
            TextComponent.Value = _value;
        }
        Placeholder?.SceneObject.SetActive(_value.Length == 0);
        UpdateCaret();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) Deactivate();
    }
}

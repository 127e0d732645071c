using Velmora.Engine.Input;

namespace Velmora.UI.Input;

/// <summary>
/// The touches of this frame in the game's own form, read in place: a struct with a struct
/// enumerator, so walking them every frame allocates nothing.
/// </summary>
public readonly struct TouchList
{
    private readonly InputSystem? _input;

    public TouchList(InputSystem? input) => _input = input;

    public int Count => _input?.Touches.Count ?? 0;

    public Enumerator GetEnumerator() => new(_input);

    public struct Enumerator
    {
        private readonly InputSystem? _input;
        private int _index;

        public Enumerator(InputSystem? input)
        {
            _input = input;
            _index = -1;
        }

        public Touch Current
        {
            get
            {
                var t = _input!.Touches[_index];
                return new Touch(t.FingerId, t.Position, t.Phase);
            }
        }

        public bool MoveNext() => _input != null && ++_index < _input.Touches.Count;
    }
}

using System.Numerics;
using Velmora.Core;

namespace Velmora.Level.Customers;

/// <summary>One customer's observable state: place, side, animation, draw order and where it stands.</summary>
public sealed class ClientModel : Observable
{
    public const float kDefaultNextStateTime = 4f;
    public const int kDefaultOrder = 2;
    public const int kNoCharacter = -1;

    public ClientModel(int placeIndex, bool isMoveFromLeft) => Reset(placeIndex, isMoveFromLeft);

    /// <summary>Every field as a new model's for <paramref name="placeIndex"/>: a left customer's controller serves the next visit.</summary>
    public void Reset(int placeIndex, bool isMoveFromLeft)
    {
        PlaceIndex = placeIndex;
        IsMoveFromLeft = isMoveFromLeft;
        Time = 0f;
        NextStateTime = kDefaultNextStateTime;
        Order = kDefaultOrder;
        StateOrder = kDefaultOrder;
        CurrentAnimation = ClientAnimation.Animation1;
        Position = default;
        Type = kNoCharacter;
        IsVisible = false;
        IsFlipped = false;
        Commit();
    }

    public int PlaceIndex { get; private set; }
    public bool IsMoveFromLeft { get; private set; }
    public float Time { get; set; }
    public float NextStateTime { get; set; }
    public int Order { get; private set; }

    /// <summary>
    /// The draw tier of the current state: leaving 0, walking in 1, waiting at the place 2. Walkers
    /// cross the other places on the one walking line, so a customer at its place is drawn over them.
    /// </summary>
    public int StateOrder { get; private set; }
    public ClientAnimation CurrentAnimation { get; private set; }

    /// <summary>World position of the customer in the plane.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The character shown (a customer type value), or <see cref="kNoCharacter"/>.</summary>
    public int Type { get; set; }

    public bool IsVisible { get; set; }

    /// <summary>Sign of the horizontal scale: customers face the way they walk.</summary>
    public bool IsFlipped { get; set; }

    public void PlayAnimation(ClientAnimation animation, int order)
    {
        Order = order + PlaceIndex * 10 + 10;
        StateOrder = order;
        CurrentAnimation = animation;
        SetChanged();
    }
}

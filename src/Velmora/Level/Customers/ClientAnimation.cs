namespace Velmora.Level.Customers;

/// <summary>A customer's animations; the names are the skeleton's animation names.</summary>
public enum ClientAnimation
{
    Animation1 = 0,
    Animation2 = 1,
    Waiting = 2,
    Walk_happy = 3,
    Walk_sad = 4,
    Walking_in = 5,
}

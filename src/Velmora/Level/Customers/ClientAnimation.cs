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

/// <summary>The skeleton's name of each animation, made once: an enum's own ToString boxes it on every call, and the view asks every step a customer walks.</summary>
public static class ClientAnimationNames
{
    private static readonly string[] kNames = Table();

    public static string Of(ClientAnimation animation) =>
        (uint)animation < (uint)kNames.Length && kNames[(int)animation] is { } name ? name : animation.ToString();

    private static string[] Table()
    {
        var values = Enum.GetValues<ClientAnimation>();
        var names = new string[values.Max(v => (int)v) + 1];
        foreach (var value in values) names[(int)value] = value.ToString();
        return names;
    }
}

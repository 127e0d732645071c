namespace Velmora.Debug.Bots;

/// <summary>
/// How a play bot plays. <see cref="Skilled"/> taps the best tap the moment it sees it, in the
/// order of the customers' patience. <see cref="Person"/> plays like a person: it waits a
/// reaction time (drawn evenly between <see cref="ReactionMin"/> and <see cref="ReactionMax"/>
/// game seconds) before each tap; one tap in <c>1/WrongTapChance</c> goes to something else on
/// the counter it could tap (a wasted or wrong tap); it takes done food off a cooker only after a
/// look away of up to <see cref="TakeOffSpread"/> seconds, so food it leaves on a pan while busy
/// may burn (it then throws it in the bin when the level allows); and it reads the orders from
/// left to right instead of by patience. Every draw comes from one generator seeded with
/// <see cref="Seed"/> and the level's index, so a level replays the same.
/// </summary>
public sealed record BotProfile(string Name, double ReactionMin, double ReactionMax, double WrongTapChance, double TakeOffSpread,
    bool ByPatience, int Seed)
{
    public const string kSkilled = "skilled";
    public const string kPerson = "person";

    public static readonly BotProfile Skilled = new(kSkilled, 0, 0, 0, 0, ByPatience: true, Seed: 0);

    public static readonly BotProfile Person = new(kPerson, 0.35, 0.8, 0.04, 2.5, ByPatience: false, Seed: 1);

    /// <summary>The profile of the given name.</summary>
    public static BotProfile Named(string name) => name switch
    {
        kSkilled => Skilled,
        kPerson => Person,
        _ => throw new ArgumentException($"--bot-profile takes {kSkilled} or {kPerson}, not '{name}'"),
    };

    /// <summary>True when the profile never hesitates, misses or looks away (the pass then draws nothing).</summary>
    public bool IsExact => ReactionMax <= 0 && WrongTapChance <= 0 && TakeOffSpread <= 0;
}

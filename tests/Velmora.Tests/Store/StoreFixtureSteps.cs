namespace Velmora.Tests.Store;

/// <summary>Advances a store fixture in tenths of a second until a condition holds.</summary>
public static class StoreFixtureSteps
{
    public static bool Until(StoreFixture f, Func<bool> condition, double seconds = 120)
    {
        for (double t = 0; t < seconds && !condition(); t += 0.1) f.Advance(0.1);
        return condition();
    }
}

using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Level.Tools;

namespace Velmora.Tests.Harness;

// A shipped restaurant's committed scene played through the play state, as in the game: the
// committed configuration, and the player's own kitchen shop the game's graph holds, so the
// modules that only the player's shop brings (the upgrade sparkles) are created too.
public sealed partial class LevelHarness
{
    /// <summary>Level <paramref name="levelIndex"/> of the committed configuration in its restaurant's scene; the tools use <paramref name="shop"/>, else a new player's shop.</summary>
    public static async Task<LevelHarness> ForShippedLevel(int levelIndex, Func<GameConfig, IToolShop>? shop = null)
    {
        var config = await ConfigFixture.LoadedAsync();
        var level = config.GetLevel(levelIndex);
        var (host, scene) = SteakHouseScene.Load(level.Type.ToString());
        var rig = ForPlay(level);
        rig._host = host;
        rig._owned.Add(host);
        rig.Composition.Replace<IToolShop>(_ => shop?.Invoke(config) ?? new ConfigToolShop(config));
        rig.UseScene(scene);
        return rig;
    }
}

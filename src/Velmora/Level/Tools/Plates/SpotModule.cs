using Velmora.Level.Models;

namespace Velmora.Level.Tools.Plates;

/// <summary>The ordinary plates of a kitchen; a locked plate item shows none.</summary>
public class SpotModule : SpotModuleBase<SpotView>
{
    public SpotModule(Kitchen kitchen, SpotView view) : base(kitchen, view)
    {
    }
}

using Velmora.Data;

namespace Velmora.Level.Tools.Base;

/// <summary>A tool view that belongs to one kitchen of the level.</summary>
public interface IKitchenTool
{
    KitchenType Kitchen { get; }
}

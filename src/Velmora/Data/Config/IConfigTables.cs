namespace Velmora.Data.Config;

/// <summary>The finished tables of one file, swapped into the configuration in one step.</summary>
public interface IConfigTables
{
    void ApplyTo(GameConfig config);
}

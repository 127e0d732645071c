namespace Velmora.Level.Tools;

/// <summary>Marks the modules the level creates for tool views.</summary>
public interface IToolModule
{
}

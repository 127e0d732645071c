namespace Velmora.Level.Tools.Base;

/// <summary>Marks the modules the level creates for tool views.</summary>
public interface IToolModule
{
}

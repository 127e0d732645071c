namespace Velmora.Core.Views;

/// <summary>A view that can be handed a model without knowing its type.</summary>
public interface IBehaviourWithModel
{
    object? Model { set; }
}

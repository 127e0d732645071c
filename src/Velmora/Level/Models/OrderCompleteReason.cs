namespace Velmora.Level.Models;

/// <summary>Why an order ends: its last dish was served, the served customer leaves, or patience ran out.</summary>
public enum OrderCompleteReason
{
    FinishAllDishes = 0,
    Success = 1,
    Fail = 2,
}

using Velmora.Core.Views;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>Base of the views that show one pan's countdown.</summary>
public abstract class CookerTimerBaseView : BehaviourWithModel<BaseCookerModel>
{
}

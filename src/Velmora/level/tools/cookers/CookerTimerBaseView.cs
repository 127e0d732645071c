using Velmora.Core.Views;

namespace Velmora.Level.Tools;

/// <summary>Base of the views that show one pan's countdown.</summary>
public abstract class CookerTimerBaseView : BehaviourWithModel<BaseCookerModel>
{
}

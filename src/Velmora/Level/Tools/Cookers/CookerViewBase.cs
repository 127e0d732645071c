using Velmora.Engine.Scenes;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>A plate-serving cooker view with a timer view per pan, bound to that pan's model.</summary>
public abstract class CookerViewBase : PanCookerViewBase
{
    public CookerTimerBaseView[] CookerTimers { get; set; } = Array.Empty<CookerTimerBaseView>();

    public override SceneObject? TimerObject(int pan) => pan >= 0 && pan < CookerTimers.Length ? CookerTimers[pan].SceneObject : null;

    public override void BindTimer(int pan, BaseCookerModel? model)
    {
        if (pan >= 0 && pan < CookerTimers.Length) CookerTimers[pan].Model = model;
    }
}

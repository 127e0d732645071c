using Velmora.Engine;
using Velmora.UI.Kit;

namespace Velmora.Level.Popups;

/// <summary>The popup kit under the name the level's templates and screens are built with.</summary>
public sealed class LevelPopupKit(EngineRuntime? runtime) : PopupKit(runtime);

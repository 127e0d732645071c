namespace Velmora.ContactSheet;

/// <summary>One screen of the sheet: its file name and the code that puts it on a stage with sample data.</summary>
public sealed record SheetScreen(string Name, Action<SheetStage> Build);

using System.Text.Json.Serialization;

namespace Velmora.Data.Config;

/// <summary>
/// Reading code for the configuration files made when the game is built, so the first load in
/// a process does not first work out by reflection how to read them.
/// </summary>
[JsonSourceGenerationOptions(AllowTrailingCommas = true)]
[JsonSerializable(typeof(ExcelRequestData))]
internal sealed partial class ConfigFileJson : JsonSerializerContext;

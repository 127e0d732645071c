using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Data.Config;

/// <summary>Reading code, made when the game is built, for the JSON records the configuration keeps in single cells.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowReadingFromString, UseStringEnumConverter = true)]
[JsonSerializable(typeof(ADSInfo))]
[JsonSerializable(typeof(DoubleCoinsAdsInfo))]
[JsonSerializable(typeof(FullAdsInfo))]
[JsonSerializable(typeof(RestaurantShopADS))]
[JsonSerializable(typeof(WinSpinnerInfo))]
[JsonSerializable(typeof(RestaurantADSInfo.BoosterList))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(List<Dictionary<string, string>>))]
internal sealed partial class ConfigCellJson : JsonSerializerContext;

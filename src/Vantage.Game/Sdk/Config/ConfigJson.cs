using System.Text.Json.Serialization;

namespace QvSDK.Config;

/// <summary>
/// Reads the packaged settings with code made at build time. By reflection the serializer first sets itself up for
/// every kind of value, which held up the first picture by tens of milliseconds.
/// </summary>
[JsonSerializable(typeof(AppConfig))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, string?>?>))]
sealed partial class ConfigJson : JsonSerializerContext;

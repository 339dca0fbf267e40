using System.Text.Json.Serialization;

namespace Quorvane.Engine;

[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(float?))]
internal sealed partial class PreferenceJson : JsonSerializerContext;

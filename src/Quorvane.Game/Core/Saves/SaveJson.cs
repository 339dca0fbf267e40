using System.Text.Json.Serialization;

namespace Quorvane.Game;

/// <summary>The save's JSON shape, fixed when the game is compiled, so that a file can never choose a type.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(QuorvaneSaveData))]
internal sealed partial class SaveJson : JsonSerializerContext;

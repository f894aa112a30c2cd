using System.Text.Json.Serialization;

namespace Grelvin.Game.Progress;

/// <summary>The shapes the game writes as JSON, with their writers made at build time: writing the first record
/// then costs no reflection at start-up.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SAVE))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(string[]))]
public sealed partial class GameJson : JsonSerializerContext;

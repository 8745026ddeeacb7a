/*
 * Converts values to and from JSON with metadata generated at compile time for the types listed in
 * the attributes. Read and Write both fetch that metadata through Describe, so a newly stored type
 * needs its own JsonSerializable line. Enums are written by member name, so renaming a member
 * makes stored text that uses it unreadable.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Everfray.Server;

/// <summary>The JSON form of the server's content files and of what it stores beside the players' records.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UseStringEnumConverter = true,
    IgnoreReadOnlyProperties = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Rules))]
[JsonSerializable(typeof(Stock))]
[JsonSerializable(typeof(Dictionary<Message, Translation>))]
[JsonSerializable(typeof(Ledger))]
[JsonSerializable(typeof(Letter))]
[JsonSerializable(typeof(WorldBoss))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(DateTime?))]
internal sealed partial class Json : JsonSerializerContext
{
    /// <summary>
    /// The JSON text null throws here, so callers never receive a null.
    /// </summary>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize(json, Describe<T>()) ?? throw new JsonException($"A {typeof(T).Name} cannot be null.");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Describe<T>());

    private static JsonTypeInfo<T> Describe<T>() => (JsonTypeInfo<T>)Default.GetTypeInfo(typeof(T))!;
}

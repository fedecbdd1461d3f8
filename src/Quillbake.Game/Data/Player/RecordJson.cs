using System.Text.Json;

namespace Quillbake.Game.Data.Player;

/// <summary>The JSON form of a saved record: its public fields by name, in order, without white space.</summary>
public static class RecordJson
{
    // A record with a null or missing part is refused when it is read, not when that part is first used.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The record is null.");
}

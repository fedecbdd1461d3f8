/*
 * Turns the text of a data asset into an object of the class that the caller names. Read hands the
 * text to the serializer, which calls the nested converters wherever a field is a point or a
 * curve. A JSON or format error anywhere rejects the whole asset, so no half-filled object comes
 * back.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillbake.Game.Data.DataAssets;

/// <summary>Reads a data asset: fields by name, enumerations by name, points as [x, y] and curves as text. Comments are allowed.</summary>
internal static class DataAssetJson
{
    /// <summary>
    /// IncludeFields is needed because the assets keep their values in public fields, which the
    /// serializer ignores by default.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(), new PointConverter(), new CurveConverter() },
    };

    /// <summary>Null for a missing asset, and for a damaged one, which is logged.</summary>
    public static T? Read<T>(TextFile? asset)
        where T : CSOBase
    {
        try
        {
            return asset is null ? null : JsonSerializer.Deserialize<T>(asset.Text, Options);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            DLog.LogError($"The data asset {asset?.Name} is damaged: {error.Message}");
            return null;
        }
    }

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        /// <summary>
        /// Takes exactly two numbers: [3, 4.5] gives x 3 and y 4.5, while [3] or [1, 2, 3] throws,
        /// and the outer Read then returns null.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y] ? new Vector2(x, y) : throw new JsonException("A point is [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    private sealed class CurveConverter : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Curve.Parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}

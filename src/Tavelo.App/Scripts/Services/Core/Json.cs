using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tavelo.App.Scripts;

/// <summary>JSON as the servers speak it: keys are member names, exactly. A null that is read counts as a missing key.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepInitialValuesForNulls } },
        Converters = { new NullAsDefault<int>(), new NullAsDefault<float>(), new NullAsDefault<bool>() },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <summary>Reads a record; if the text is not one, logs why (never the text) and gives false.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException();
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"Not the JSON of a {typeof(T).Name}: unreadable at {error.Path ?? "$"}");
            value = null;
            return false;
        }
    }

    private static void KeepInitialValuesForNulls(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property.Set is not { } set) continue;
            property.Set = (record, value) =>
            {
                while (value is IList { IsFixedSize: false } list && list.Contains(null)) list.Remove(null);
                if (value is not null) set(record, value);
            };
        }
    }

    private sealed class NullAsDefault<T> : JsonConverter<T> where T : struct
    {
        private static readonly JsonConverter<T> Usual = (JsonConverter<T>)JsonSerializerOptions.Default.GetConverter(typeof(T));

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? default : Usual.Read(ref reader, typeToConvert, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => Usual.Write(writer, value, options);
    }
}

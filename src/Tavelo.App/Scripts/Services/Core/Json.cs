using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tavelo.App.Scripts;

/// <summary>
/// JSON as the servers speak it: keys are member names, exactly. Their types cannot be trusted field by field, so a value
/// is taken wherever it keeps its meaning: digits in a text for a number, a number for a text as the server wrote it, a
/// whole number for an integer, true, false, 0 or 1 (bare or in a text) for a flag. Any other value leaves its field as
/// it was, or is left out of its map or of its list of records, and is logged by its record and key, never itself. In a
/// list of texts, numbers or flags it keeps its place as "", 0 or false, so that later ones keep theirs. A null counts as
/// a missing key. Value fields start at 0 or false, which is what such a field then keeps. Servers that cut texts by
/// UTF-16 units write half of a surrogate pair; each such half reads as U+FFFD.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Writing = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly JsonSerializerOptions Reading = ReadOnly(new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadEachFieldAlone } },
    });

    private delegate bool Conversion<T>(ref Utf8JsonReader reader, out T value);

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Writing);

    /// <summary>Reads a record, a list or a map; if the text is not JSON of one, logs why (never the text) and gives false.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            var json = Encoding.UTF8.GetBytes(text);
            MendLoneSurrogates(json);
            var reader = new Utf8JsonReader(json);
            if (reader.Read() && Value<T>.Instance.TryConvert(ref reader, new Place(NameOf(typeof(T)), ""), out value) && !reader.Read())
                return true;

            Log.Error($"Not the JSON of a {typeof(T).Name}");
        }
        catch (JsonException error)
        {
            Log.Error($"Not the JSON of a {typeof(T).Name}: unreadable at line {error.LineNumber + 1}, byte {error.BytePositionInLine + 1}");
        }

        value = null;
        return false;
    }

    /// <summary>
    /// Writes U+FFFD in place of each escaped half of a surrogate pair that lacks its other half, which the reader would
    /// refuse with the whole text. In JSON a backslash stands only in a text, where it begins an escape.
    /// </summary>
    private static void MendLoneSurrogates(Span<byte> json)
    {
        for (var at = 0; json[at..].IndexOf((byte)'\\') is var found and >= 0;)
        {
            at += found;
            var length = 2;
            if (EscapedUnit(json, at) is { } unit)
            {
                var paired = char.IsHighSurrogate(unit) && EscapedUnit(json, at + 6) is { } low && char.IsLowSurrogate(low);
                if (!paired && char.IsSurrogate(unit)) "\\uFFFD"u8.CopyTo(json[at..]);
                length = paired ? 12 : 6;
            }

            at = Math.Min(at + length, json.Length);
        }
    }

    /// <summary>The UTF-16 unit of a \u escape at a place, if one stands there.</summary>
    private static char? EscapedUnit(ReadOnlySpan<byte> json, int at) =>
        at + 6 <= json.Length && json[at] == '\\' && json[at + 1] == 'u'
        && ushort.TryParse(json.Slice(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)
            ? (char)unit
            : null;

    /// <summary>Options in use must be read-only, so that the records' converters find their metadata.</summary>
    private static JsonSerializerOptions ReadOnly(JsonSerializerOptions options)
    {
        options.MakeReadOnly();
        return options;
    }

    /// <summary>Every field of a record is read through its own converter, so that an odd value costs that field alone.</summary>
    private static void ReadEachFieldAlone(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            var place = new Place(NameOf(type.Type), property.Name);
            property.CustomConverter = (JsonConverter)Activator.CreateInstance(typeof(Field<>).MakeGenericType(property.PropertyType), place)!;
            if (property.Set is not { } set) continue;
            property.Set = (record, value) =>
            {
                if (value is not null) set(record, value);
            };
        }
    }

    private static object ValueOf(Type type)
    {
        if (type == typeof(string)) return new Scalar<string>(ToText, "");
        if (type == typeof(int)) return new Scalar<int>(ToInteger, 0);
        if (type == typeof(float)) return new Scalar<float>(ToReal, 0);
        if (type == typeof(bool)) return new Scalar<bool>(ToFlag, false);

        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var reading = generic == typeof(List<>) ? typeof(ListOf<>).MakeGenericType(type.GenericTypeArguments)
            : generic == typeof(Dictionary<,>) && type.GenericTypeArguments[0] == typeof(string) ? typeof(MapOf<>).MakeGenericType(type.GenericTypeArguments[1])
            : Reading.GetTypeInfo(type).Kind == JsonTypeInfoKind.Object ? typeof(Record<>).MakeGenericType(type)
            : throw new NotSupportedException($"Replies hold no {NameOf(type)}.");
        return Activator.CreateInstance(reading)!;
    }

    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GenericTypeArguments.Select(NameOf))}>" : type.Name;

    private static bool ToText(ref Utf8JsonReader reader, out string value)
    {
        value = reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString()!,
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
            _ => "",
        };
        return reader.TokenType is JsonTokenType.String or JsonTokenType.Number;
    }

    private static bool ToInteger(ref Utf8JsonReader reader, out int value)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out value)) return true;

        var number = reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetDouble(out var read) => read,
            JsonTokenType.String when double.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var read) => read,
            _ => double.NaN,
        };
        var fits = double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue;
        value = fits ? (int)number : 0;
        return fits;
    }

    private static bool ToReal(ref Utf8JsonReader reader, out float value)
    {
        value = 0;
        var read = reader.TokenType switch
        {
            JsonTokenType.Number => reader.TryGetSingle(out value),
            JsonTokenType.String => float.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value),
            _ => false,
        };
        return read && float.IsFinite(value);
    }

    private static bool ToFlag(ref Utf8JsonReader reader, out bool value)
    {
        if (reader.TokenType is JsonTokenType.True or JsonTokenType.False)
        {
            value = reader.GetBoolean();
            return true;
        }

        if (reader.TokenType == JsonTokenType.String && bool.TryParse(reader.GetString(), out value)) return true;

        var isBit = ToInteger(ref reader, out var number) && number is 0 or 1;
        value = number == 1;
        return isBit;
    }

    /// <summary>Where a value stands, for the log: the record (or the list or map that was read whole) and its key.</summary>
    private readonly record struct Place(string Record, string Key);

    /// <summary>How a value of one type is read from whatever the server sent in its place.</summary>
    private abstract class Value<T>
    {
        public static readonly Value<T> Instance = (Value<T>)ValueOf(typeof(T));

        /// <summary>Reads the value at the reader. False for a null, and for a value that cannot be a T, which is logged and skipped.</summary>
        public bool TryRead(ref Utf8JsonReader reader, Place place, [MaybeNullWhen(false)] out T value)
        {
            if (reader.TokenType != JsonTokenType.Null && TryConvert(ref reader, place, out value)) return true;

            if (reader.TokenType != JsonTokenType.Null)
            {
                reader.Skip();
                Log.Warning($"A value of {place.Record}.{place.Key} was left out: it cannot be read as its type");
            }

            value = default;
            return false;
        }

        /// <summary>Reads the value at the reader, which stays on it when it cannot be a T.</summary>
        public abstract bool TryConvert(ref Utf8JsonReader reader, Place place, [MaybeNullWhen(false)] out T value);

        /// <summary>What a list keeps in the place of an element that is null or cannot be read; false where it keeps none.</summary>
        public virtual bool TryStandIn([MaybeNullWhen(false)] out T blank)
        {
            blank = default;
            return false;
        }
    }

    private sealed class Scalar<T>(Conversion<T> convert, T blank) : Value<T>
    {
        public override bool TryConvert(ref Utf8JsonReader reader, Place place, [MaybeNullWhen(false)] out T value) => convert(ref reader, out value);

        public override bool TryStandIn(out T value)
        {
            value = blank;
            return true;
        }
    }

    private sealed class ListOf<TElement> : Value<List<TElement>>
    {
        private Value<TElement>? elements;

        public override bool TryConvert(ref Utf8JsonReader reader, Place place, [MaybeNullWhen(false)] out List<TElement> value)
        {
            elements ??= Value<TElement>.Instance;
            value = reader.TokenType == JsonTokenType.StartArray ? [] : null;
            while (value is not null && reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                if (elements.TryRead(ref reader, place, out var element) || elements.TryStandIn(out element)) value.Add(element);
            return value is not null;
        }
    }

    /// <summary>A map keyed by texts; a value is logged by its own key.</summary>
    private sealed class MapOf<TValue> : Value<Dictionary<string, TValue>>
    {
        private Value<TValue>? entries;

        public override bool TryConvert(ref Utf8JsonReader reader, Place place, [MaybeNullWhen(false)] out Dictionary<string, TValue> value)
        {
            entries ??= Value<TValue>.Instance;
            value = reader.TokenType == JsonTokenType.StartObject ? [] : null;
            while (value is not null && reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (entries.TryRead(ref reader, place with { Key = key }, out var entry)) value[key] = entry;
            }

            return value is not null;
        }
    }

    /// <summary>A nested record, whose own fields are read each alone.</summary>
    private sealed class Record<T> : Value<T>
    {
        private readonly JsonConverter<T> usual = (JsonConverter<T>)Reading.GetTypeInfo(typeof(T)).Converter;

        public override bool TryConvert(ref Utf8JsonReader reader, Place place, [MaybeNullWhen(false)] out T value)
        {
            value = reader.TokenType == JsonTokenType.StartObject ? usual.Read(ref reader, typeof(T), Reading) : default;
            return value is not null;
        }
    }

    private sealed class Field<T>(Place place) : JsonConverter<T>
    {
        private Value<T>? reading;

        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (reading ??= Value<T>.Instance).TryRead(ref reader, place, out var value) ? value : default;

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException("Only replies are read so.");
    }
}

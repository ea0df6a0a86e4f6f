/*
 * Fixes the exact JSON text that the serializer writes for each kind of type, and that the text
 * reads back as an equal value. RoundTrip does both checks through the Write and Read helpers. No
 * game is started, so these tests depend only on Json and its resolvers.
 */
using System.Text;
using System.Text.Json;
using Velmo.Serialize;

namespace Velmo.Tests;

public sealed class JsonTests
{
    [Fact]
    public void ObservablesAreStoredAsTheirValues()
    {
        static void Observed<T>(T value, string json)
        {
            Assert.Equal(json, Write(new ObservableValue<T>(value)));
            Assert.Equal(value, Read<ObservableValue<T>>(json)!.Value);
        }

        Observed(0, "0");
        Observed(long.MinValue, "-9223372036854775808");
        Observed(true, "true");
        Observed<string?>(null, "null");
        // The float must be written with its own shortest digits. Widened to a double first, it
        // would show extra ones.
        Observed(0.138888f, "0.138888");
        Observed(0.1, "0.1");
    }

    [Fact]
    public void EachResolverOfTheListAnswersForItsTypes()
    {
        RoundTrip(ulong.MaxValue, "18446744073709551615");
        RoundTrip<List<char>>(['あ'], """["あ"]""");
        // 25 hours are written as one day and one hour.
        RoundTrip<TimeSpan[]>([TimeSpan.FromHours(25)], """["1.01:00:00"]""");
        RoundTrip(DateTime.UnixEpoch, "\"1970-01-01T00:00:00Z\"");
        RoundTrip(new Quaternion(1, 2, 3, 4), """{"x":1,"y":2,"z":3,"w":4}""");
        RoundTrip(new Color(0.5f, 1, 0, 0.25f), """{"r":0.5,"g":1,"b":0,"a":0.25}""");
        RoundTrip(new Bounds(new(1, 2, 3), new(4, 5, 6)), """{"min":{"x":1,"y":2,"z":3},"max":{"x":4,"y":5,"z":6}}""");
        RoundTrip(AccessoryAttachmentType.Head | AccessoryAttachmentType.Hip, "\"Head, Hip\"");
        // Percent names its formatter in an attribute, so no list has to know the type.
        RoundTrip(new Percent(7), "7");
    }

    [Fact]
    public void UnlistedTypesAndANullValueAreRefused()
    {
        Assert.Throws<JsonException>(() => Write(new Version()));
        // A struct has no null, so reading one must fail instead of giving a zero vector.
        Assert.Throws<JsonException>(() => Read<Vector2>("null"));
    }

    private static void RoundTrip<T>(T value, string json)
    {
        Assert.Equal(json, Write(value));
        Assert.Equal(value, Read<T>(json));
    }

    private static string Write<T>(T value) => Encoding.UTF8.GetString(Json.Serialize(value));

    private static T? Read<T>(string json) => Json.Deserialize<T>(Encoding.UTF8.GetBytes(json));

    [JsonFormatter(typeof(PercentFormatter))]
    private readonly record struct Percent(int Value);

    private sealed class PercentFormatter : IJsonFormatter<Percent>
    {
        public void Serialize(Utf8JsonWriter writer, Percent value, IJsonResolver resolver) =>
            writer.WriteNumberValue(value.Value);

        /// <summary>
        /// The reader already stands on the number when a formatter is called, so there is no Read
        /// here.
        /// </summary>
        public Percent Deserialize(ref Utf8JsonReader reader, IJsonResolver resolver) => new(reader.GetInt32());
    }
}

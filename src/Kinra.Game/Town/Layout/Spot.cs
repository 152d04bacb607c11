using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kinra.Game.Town.Layout;

/// <summary>A point on the ground, written [x, z]. X runs east and Z south; the camera stands to the south-east.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Spot(float X, float Z)
{
    public Vector3 Position => new(X, 0, Z);

    /// <summary>The point on the map, where Y is the world's Z.</summary>
    public Vector2 OnMap => new(X, Z);

    sealed class Converter : JsonConverter<Spot>
    {
        public override Spot Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var z]
                ? new Spot(x, z)
                : throw new JsonException("A spot is written [x, z].");

        public override void Write(Utf8JsonWriter writer, Spot spot, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [spot.X, spot.Z], options);
    }
}

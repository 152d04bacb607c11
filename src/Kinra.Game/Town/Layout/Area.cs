/*
 * Gives the layout its rectangles on the ground, where Z grows southwards, so North is the smaller
 * Z. The edges are neither checked nor reordered: if two are swapped, Width or Depth turns
 * negative and Contains is false everywhere. The nested converter reads exactly four numbers, and
 * an array of any other length, or null, throws.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kinra.Game.Town.Layout;

/// <summary>A rectangle on the ground, written [west, north, east, south].</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Area(float West, float North, float East, float South)
{
    public float Width => East - West;

    public float Depth => South - North;

    public Spot Centre => new((West + East) / 2, (North + South) / 2);

    public Vector2[] Outline => [new(West, North), new(East, North), new(East, South), new(West, South)];

    public static Area Around(Spot centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    /// <summary>
    /// The margin goes on both sides, so a line of no depth grown by 0.1 becomes 0.2 deep.
    /// </summary>
    public Area Grown(float margin) => new(West - margin, North - margin, East + margin, South + margin);

    public bool Contains(Spot spot) => spot.X >= West && spot.X <= East && spot.Z >= North && spot.Z <= South;

    /// <summary>
    /// Unlike Contains, this leaves the edges out: [0, 0, 2, 2] and [2, 0, 4, 2] only touch, and 2
    /// &lt; 2 is false.
    /// </summary>
    public bool Overlaps(Area other) =>
        West < other.East && other.West < East && North < other.South && other.North < South;

    sealed class Converter : JsonConverter<Area>
    {
        public override Area Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var west, var north, var east, var south]
                ? new Area(west, north, east, south)
                : throw new JsonException("An area is written [west, north, east, south].");

        public override void Write(Utf8JsonWriter writer, Area area, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [area.West, area.North, area.East, area.South], options);
    }
}

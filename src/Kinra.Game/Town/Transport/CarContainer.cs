using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>The car that the player owns.</summary>
public sealed record CarContainer
{
    const string WarrantySuffix = "-W";

    public static readonly RecordSerializer<CarContainer> Serializer = new RecordSerializer<CarContainer>(() => new())
        .Property("ItemID", car => car.ItemID)
        .Property("CarID", car => car.CarID)
        .Property("CarName", car => car.CarName)
        .Property("Meter", car => car.Meter)
        .Property("Warranty", car => car.Warranty);

    /// <summary>The item that was bought.</summary>
    public string? ItemID { get; init; }

    /// <summary>The item's ID without the mark of a warranty. It also names the car's transport mode.</summary>
    public string? CarID { get; init; }

    public string? CarName { get; init; }

    public float Meter { get; init; }

    public bool Warranty { get; init; }

    public static CarContainer Of(string itemID, string? name)
    {
        var id = itemID.ToID();
        var warranty = id.EndsWith(WarrantySuffix, StringComparison.Ordinal);
        var carID = warranty ? id[..^WarrantySuffix.Length] : id;
        return new() { ItemID = id, CarID = carID, CarName = name, Warranty = warranty };
    }
}

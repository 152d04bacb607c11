using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Game.Save;

namespace Kinra.Game.Town;

/// <param name="Colors">The colours that a car can be painted.</param>
/// <param name="Cars">The colour in which each car is sold, by its ID.</param>
/// <param name="Depreciation">The share of its value that selling a car pays back.</param>
public sealed record CarDB(
    IReadOnlyList<string> Colors, IReadOnlyDictionary<string, string> Cars, float Depreciation = 0.7f)
{
    public const string Path = "scenes/cars";
}

/// <summary>Buys, paints and sells the player's one car, and tells the story of it through tags.</summary>
public sealed class CarManager(CarDB catalogue) : Component, ISavable
{
    public const string FileName = "car.dat";

    public CarContainer? CurrentCar { get; private set; }

    public bool HasCar { get; set; }

    public string CurrentCarColor { get; private set; } = "";

    public void Initiation()
    {
        Scene.Find<SaveLoadManager>()?.Load(FileName, this);
        // An older game handed a financed gift over as a car, since its ID held CAR. It was never one.
        if (CurrentCar?.CarID is { } id && !catalogue.Cars.Keys.Any(car => car.SoftEqual(id)))
        {
            CurrentCar = null;
            Forget();
        }
    }

    public void BuyCar(string itemID)
    {
        var replaced = CurrentCar;
        var car = CurrentCar = CarContainer.Of(itemID, Scene.Find<ItemDB>()?.FindItemName(itemID));
        Scene.Send("ATAG", "Car_Yes");
        Scene.Send("SETTAGVALUE", $"Car_Yes,{car.CarID}");
        Scene.Send("RTAG", "Car_No");
        PaintCar(catalogue.Cars.FirstOrDefault(entry => entry.Key.SoftEqual(car.CarID)).Value);
        HasCar = true;

        if (replaced?.CarID is { } oldID && oldID != car.CarID)
            Scene.Send("LOCKTRANSPORT", oldID);
        Scene.Send("RTAG", car.Warranty ? "CarWarranty_No" : "CarWarranty_Yes");
        Scene.Send("ATAG", car.Warranty ? "CarWarranty_Yes" : "CarWarranty_No");
        Scene.Send("UNLOCKTRANSPORT", car.CarID!);
    }

    /// <summary>
    /// Sells the car for a share of its value, whether the player sells it or the lender takes it back. What is still
    /// owed on its loan is paid off first: the player gets the rest, or owes what the sale did not cover, which the
    /// lender asks back in instalments.
    /// </summary>
    public void SellCar()
    {
        var sold = CurrentCar;
        CurrentCar = null;
        var worth = Scene.Send("GETTAGVALUE", "CarValue").StringToFloat().Times(catalogue.Depreciation);
        var loans = Scene.Find<FinancingSystem>();
        var left = worth.SubtractMoney(loans?.SettleLoan("Car") ?? 0);
        if (left > 0)
            Scene.Send("UMONEY", $"{left.ToCents()},Travel,Car_Sale");
        else if (left < 0)
            loans?.OweBack(-left, FinancingSystem.ShortfallPlan);

        Forget();
        if (sold?.CarID is { } soldID)
            Scene.Send("LOCKTRANSPORT", soldID);
        Scene.Send("SWITCHTOWALK");
    }

    /// <summary>Tells the story that the player has no car, and none to pay for.</summary>
    void Forget()
    {
        Scene.Send("RTAG", "Car_Yes");
        Scene.Send("ATAG", "Car_No");
        Scene.Send("RTAG", "CarWarranty_Yes");
        Scene.Send("RTAG", "CarWarranty_No");
        Scene.Send("RTAG", "HasCarPayment");
        Scene.Send("RTAG", "CarValue");
        HasCar = false;
    }

    /// <summary>A colour that the catalogue lacks changes nothing.</summary>
    public void PaintCar(string? color)
    {
        if (color is not null && catalogue.Colors.Contains(color, StringComparer.OrdinalIgnoreCase))
            CurrentCarColor = color;
    }

    public void OnWrite(SaveWriter writer)
    {
        writer.WriteProperty("CurrentCar", CurrentCar, CarContainer.Serializer);
        writer.WriteProperty("HasCar", HasCar);
        writer.WriteProperty("CurrentCarColor", CurrentCarColor);
    }

    public void OnRead(SaveReader reader)
    {
        CurrentCar = reader.ReadProperty("CurrentCar", CurrentCar, CarContainer.Serializer);
        HasCar = reader.ReadProperty("HasCar", HasCar);
        CurrentCarColor = reader.ReadProperty("CurrentCarColor", CurrentCarColor);
    }
}

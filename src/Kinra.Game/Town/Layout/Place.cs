namespace Kinra.Game.Town.Layout;

/// <summary>Which building a place is.</summary>
public enum PlaceKind
{
    Home,
    School,
    Bank,
    CreditUnion,
    GlassBank,
    Grocery,
    Cafe,
    Diner,
    ClothesShop,
    SportsShop,
    PhoneShop,
    Barber,
    Salon,
    Dealer,
    Insurer,
    Lender,
    Library,
    Cinema,
    Gym,
    Clinic,
    Park,
    Garden,
    College,
    Flats,
    BusStop,
}

/// <summary>Somewhere that the player can go. Its front faces south, to the sun.</summary>
/// <param name="Sign">What is written over its door.</param>
/// <param name="Footprint">The ground that it takes up, locked or not. Nobody walks there.</param>
/// <param name="Height">How high over the footprint a tap still means the place.</param>
/// <param name="Door">Where to stand to go in.</param>
/// <param name="Exit">Where the player is put on leaving.</param>
public sealed record Place(string Id, PlaceKind Kind, string Sign, Area Footprint, float Height, Spot Door, Spot Exit);

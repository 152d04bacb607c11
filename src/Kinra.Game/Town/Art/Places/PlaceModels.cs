/*
 * Turns a place of the town layout into its model. The origin is moved to the place first, so that
 * each model can be written as if it stood alone; then either a building site or the model for the
 * place's kind is drawn there. TownModels calls this when it builds the mesh for a place and its
 * locked state, and keeps the two states as separate meshes.
 */
using Kinra.Engine.World;
using Kinra.Game.Town.Layout;

namespace Kinra.Game.Town.Art;

static class PlaceModels
{
    /// <summary>Builds a place where it stands, with the middle of its footprint's front edge for an origin.</summary>
    public static void Place(this MeshBuilder kit, Place place, bool locked)
    {
        using var placed = kit.At((place.Footprint.Centre.X, 0, place.Footprint.South));
        // A site takes its size and sign from the place and ignores its kind, so all locked places
        // share one look.
        if (locked)
            kit.Site(place.Footprint.Width, place.Footprint.Depth, place.Sign);
        else
            ModelOf(place.Kind)(kit, place.Sign);
    }

    /// <summary>
    /// The methods fit the delegate because an extension method's first parameter is the builder.
    /// Home takes no sign, hence the lambda that drops it. Any kind without an arm of its own
    /// becomes a bus stop, so a new kind needs its arm above the last.
    /// </summary>
    static Action<MeshBuilder, string> ModelOf(PlaceKind kind) => kind switch
    {
        PlaceKind.Home => (kit, _) => kit.Home(),
        PlaceKind.Flats => Homes.Flats,
        PlaceKind.School => Schools.School,
        PlaceKind.Library => Schools.Library,
        PlaceKind.College => Schools.College,
        PlaceKind.Bank => MoneyHouses.Bank,
        PlaceKind.CreditUnion => MoneyHouses.CreditUnion,
        PlaceKind.GlassBank => MoneyHouses.GlassBank,
        PlaceKind.Insurer => MoneyHouses.Insurer,
        PlaceKind.Lender => MoneyHouses.Lender,
        PlaceKind.Grocery => Eateries.Grocery,
        PlaceKind.Cafe => Eateries.Cafe,
        PlaceKind.Diner => Eateries.Diner,
        PlaceKind.ClothesShop => Shops.ClothesShop,
        PlaceKind.SportsShop => Shops.SportsShop,
        PlaceKind.PhoneShop => Shops.PhoneShop,
        PlaceKind.Barber => Shops.Barber,
        PlaceKind.Salon => Shops.Salon,
        PlaceKind.Dealer => Shops.Dealer,
        PlaceKind.Cinema => Halls.Cinema,
        PlaceKind.Gym => Halls.Gym,
        PlaceKind.Clinic => Halls.Clinic,
        PlaceKind.Park => Outdoors.Park,
        PlaceKind.Garden => Outdoors.Garden,
        _ => Outdoors.BusStop,
    };
}

/*
 * Checks how cars and modes of transport are bought, sold, locked and chosen. Each test sends
 * commands to a TestTown and compares the tags they leave behind with what TransportManager or
 * CarManager reports, so that tags and managers cannot drift apart unnoticed.
 */
using Kinra.Game.Town;

namespace Kinra.Tests.Town;

public sealed class TransportTests : IDisposable
{
    readonly TestTown town = new();

    TransportManager Transport => town.Scene.Get<TransportManager>();

    public void Dispose() => town.Dispose();

    [Fact]
    public void ACarIsDrivenByItsOwnIDWithOrWithoutWarrantyAndIsGoneOnceSold()
    {
        // The lower-case ID with its -w ending must come out as CAR01 with warranty: neither the
        // case nor the ending may reach the Car_Yes tag.
        town.Do("BUYCAR:car01-w");
        Assert.Equal(("CAR01", true, false), Owned());
        Assert.Equal("CAR01", Transport.CurrentTransport?.TransportContainerID);

        // Bought without selling the first car, so this also checks that CAR01 stops being active
        // and that the warranty tags swap.
        town.Do("BUYCAR:CAR03");
        Assert.Equal(("CAR03", false, true), Owned());
        Assert.False(Transport.CheckTransportActive("CAR01"));

        town.Do("SELLCAR");
        Assert.Equal(("WALK", "WALK"), (town.Tag("ZKCurrentTransport"), town.Tag("ZKAllTransport")));
        Assert.True(town.Has("Car_No") && !town.Has("Car_Yes") && !town.Has("CarWarranty_No"));

        (string, bool, bool) Owned() => (town.Tag("Car_Yes"), town.Has("CarWarranty_Yes"), town.Has("CarWarranty_No"));
    }

    [Theory]
    [InlineData("CASHMERE_SCARF", "", false)]
    [InlineData("CAR01-W", "CAR01", true)]
    public void AGiftThatAnOlderGameTookForACarIsNoCarOnceLoadedAndARealCarStays(string bought, string car, bool kept)
    {
        // The payment and value tags are set by hand, so that the test can see them go with a
        // false car and stay with a real one.
        town.Do($"BUYCAR:{bought}; ATAG:HasCarPayment; SETTAGVALUE:CarValue,120");

        // The tags are already in place when Initiation runs, as they would be after loading a
        // saved game.
        town.Scene.Get<CarManager>().Initiation();

        Assert.Equal((car, !kept, kept, kept), (town.Tag("Car_Yes"), town.Has("Car_No"), town.Has("HasCarPayment"), town.Has("CarValue")));
        Assert.Equal(kept ? car : null, town.Scene.Get<CarManager>().CurrentCar?.CarID);
    }

    /// <summary>
    /// The cases show that a forced mode becomes current without joining the usable list, that an
    /// unknown one changes nothing, and that WALK stays listed even when locked, though BIKE then
    /// becomes current.
    /// </summary>
    [Theory]
    [InlineData("FORCETRANSPORT:BIKE", "BIKE", "WALK")]
    [InlineData("UNLOCKTRANSPORT:ROCKET", "WALK", "WALK")]
    [InlineData("UNLOCKTRANSPORT:SCOOTER; UNLOCKTRANSPORT:BOARD; LOCKTRANSPORT:BOARD", "WALK", "WALK, SCOOTER")]
    [InlineData("LOCKTRANSPORT:WALK; UNLOCKTRANSPORT:BIKE", "BIKE", "WALK, BIKE")]
    public void TheFirstModeLeadsTheUsableListAndStandsInForWhatIsMissing(
        string commands, string current, string usable)
    {
        town.Do(commands);

        Assert.Equal((current, usable), (town.Tag("ZKCurrentTransport"), town.Tag("ZKAllTransport")));
        Assert.Equal(current, Transport.CurrentTransport?.TransportContainerID);
    }

    [Fact]
    public void SelectingAModeRunsItsEffects()
    {
        town.Do("FORCETRANSPORT:BIKE");
        Assert.Equal("9", town.Tag("playerwalkingspeed"));

        // Locking the mode in use must also run the effects of the one that replaces it, which
        // brings the speed from 9 back to 5.
        town.Do("LOCKTRANSPORT:BIKE");
        Assert.Equal("5", town.Tag("playerwalkingspeed"));
    }
}

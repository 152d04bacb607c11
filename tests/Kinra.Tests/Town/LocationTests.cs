/*
 * Walks, forces or drops the player into locations and checks what entering, leaving and unlocking
 * do. The locations, their consequences and the unlock offers come from the tables in TestTown,
 * which count visits and time slots in tags. Tests that involve walking wait for a condition,
 * while commands such as ENTERLOCATION show their result after the one frame that Do runs.
 */
using Kinra.Game.Core;
using Kinra.Game.Town;

namespace Kinra.Tests.Town;

public sealed class LocationTests : IDisposable
{
    readonly TestTown town = new();

    [Fact]
    public void ATapWalksInOnceAndLeavingPutsThePlayerAtTheExit()
    {
        town.Do("TP:CLOTHESSHOP");
        town.Tap("BANK1");
        town.Await(() => town.Player.CurrentLocation is not null);
        town.Wait(1);
        // VISITS goes up by one each time the bank's consequences run, so "1" shows that the tap
        // entered only once. Inside, the player is inactive and his input is locked.
        Assert.Equal(("1", false, true), (town.Tag("VISITS"), town.Player.IsActive, town.Player.LockInput));

        town.Do("EXITCURRENTBUILDING");
        town.Wait(1);
        Assert.Equal(("1", true, false), (town.Tag("VISITS"), town.Player.IsActive, town.Player.LockInput));
        Assert.Equal(town.Place("BANK1").ExitPosition, town.Player.Position);
    }

    [Fact]
    public void APlayerWhoChangedHisMindWalksPastTheDoor()
    {
        town.Do("TP:CLOTHESSHOP; SETNEWDESTINATION:BANK1");
        // The new target is the bank's own entry point. He ends up at the door, yet must not go
        // in, because his last order was a place to walk to and not a location.
        town.Player.PlayerSetNewDestination(town.Place("BANK1").EntryWayPoint.Position);
        town.Await(() => !town.Player.Agent.IsMoving);

        Assert.Equal("0", town.Tag("VISITS"));
    }

    [Fact]
    public void TapsCannotTurnAForcedWalkAside()
    {
        town.Do("TP:CAFE; FORCEDESTINATION:BANK1");
        town.Tap("CAFE");
        town.TapGround(town.Player.Position);
        town.Await(() => town.Player.CurrentLocation is not null);

        Assert.Equal("BANK1", town.Player.CurrentLocation!.LocationID);
    }

    [Fact]
    public void ALocationThatLedIntoAnotherCanBeEnteredAgain()
    {
        // HOME's consequence is to enter BANK1, so the bank's visits count the trips. The second
        // round fails if HOME still counts as entered after the first.
        foreach (var visits in new[] { "1", "2" })
        {
            town.Do("SETNEWDESTINATION:HOME");
            town.Await(() => town.Tag("VISITS") == visits);
            town.Do("EXITCURRENTBUILDING");
        }
    }

    [Fact]
    public void ALocationWithNothingToDoIsLeftAtOnce()
    {
        // GYM has no entry in the town's location table, so no consequence would ever let the
        // player out again.
        town.Do("ENTERLOCATION:GYM");

        Assert.Equal((town.Place("GYM").ExitPosition, false), (town.Player.Position, town.Player.LockInput));
    }

    [Fact]
    public void ASlotRunsFromJustAfterItsStampUpToTheNext()
    {
        (string Time, string Slot)[] day =
        [
            ("7H30M", "NONE"), ("8H", "NONE"), ("8H1M", "MORNING"), ("12H", "MORNING"), ("12H1S", "NOON"),
            ("23H59M30S", "NOON"), ("23H59M", "EVENING"), ("1D7H", "EVENING"),
        ];
        // SLOT is not reset between rows, so each row starts from the tag the last one left and
        // their order matters. A stamp belongs to the slot before it: 12H is still MORNING, 12H1S
        // is NOON.
        foreach (var (time, slot) in day)
        {
            town.Game.Clock.GameTime = time.TimeToSecond();
            town.Do("ENTERLOCATION:CAFE");
            // The time stands on both sides so that a failure names the row.
            Assert.Equal((time, slot), (time, town.Tag("SLOT")));
        }
    }

    [Theory]
    [InlineData("UNLOCKLOCATION:GYM", true)]
    [InlineData("UNLOCKLOCATION:GYM,FALSE", false)]
    [InlineData("UNLOCKLOCATION:CAFE", false)]
    [InlineData("LOCKLOCATION:CAFE", false)]
    [InlineData("LOCKLOCATION:CAFE,TRUE", true)]
    public void TheCameraShowsAChangeForAWhileIfAsked(string command, bool shown)
    {
        var before = town.Camera.Focus;

        town.Do(command);
        town.Wait(1);
        // By default an unlock is shown and a lock is not, and the second argument turns that
        // round. CAFE is open already, so unlocking it changes nothing and shows nothing.
        Assert.Equal(shown, town.Camera.Focus != before);

        town.Wait(3);
        Assert.Equal(before, town.Camera.Focus);
    }

    [Fact]
    public void TheUnlockMenuOffersWhatIsLeftAndHoldsTheGameMeanwhile()
    {
        var menu = town.Scene.Get<LocationUnlockSystem>();
        // The menu has two places. Once CINEMA is unlocked its condition fails, and GYM fills
        // both. CINEMA's actions begin with an unknown command, which must not keep the unlock
        // after it from running.
        string[][] rounds = [["CINEMA", "GYM"], ["GYM", "GYM"]];
        foreach (var expected in rounds)
        {
            menu.ShowUnlockMenu();
            Assert.Equal(expected, menu.ShownOffers.Select(offer => offer.LocationID).Order());
            Assert.True(town.Game is { Clock.Paused: true, Gates.LoadQuestAllowed: false });

            menu.Unlock(menu.ShownOffers.First(offer => offer.LocationID == expected[0]));
            Assert.True(town.Place(expected[0]).IsUnlocked);
            Assert.True(town.Game is { Clock.Paused: false, Gates.LoadQuestAllowed: true });
        }

        // Both are unlocked by now, and with nothing to offer the menu stays shut.
        menu.ShowUnlockMenu();
        Assert.False(menu.IsMenuOpen);
    }

    public void Dispose() => town.Dispose();
}

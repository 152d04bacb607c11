/*
 * Checks how many passers-by walk the town and how meetings with people start, wait and end. The
 * density curve and the cast come from TestTown. A meeting shows as its trigger tag, and the
 * person met becomes the player's CurrentNpc, whom DESPAWNCURRENTTARGET sends away.
 */
using System.Numerics;
using Kinra.Game.Core;
using Kinra.Game.Town;

namespace Kinra.Tests.Town;

public sealed class PedestrianTests : IDisposable
{
    readonly TestTown town = new();

    [Fact]
    public void ThePopulationFollowsTheDay()
    {
        town.Wait(20);
        Assert.Equal(3, town.People.PassersByInTown);

        town.Game.Clock.GameTime = 0.6001 * GameCalendar.SecondInDay - 8;
        town.Await(() => town.People.PassersByInTown >= 6);

        // This is past the curve's last point, where the density is 0. The check must not make
        // people vanish: they are still there right after it and leave over the next two minutes.
        town.Game.Clock.GameTime = 0.95 * GameCalendar.SecondInDay;
        town.People.CheckPedestrian();
        Assert.True(town.People.PassersByInTown >= 6);
        town.Await(() => town.People.PassersByInTown == 0, seconds: 120);
    }

    [Fact]
    public void OneMeetingHoldsBackTheNextUntilItsQuestIsOverAndTheDelayHasPassed()
    {
        town.Do("SPAWNNPC:THEO; SPAWNNPC:PEDESTRIAN7");
        // CAT's trigger tag is "NA", and tapping him must not hold back the meeting with THEO.
        town.Person("CAT").Tapped();
        town.Tap("THEO");
        town.Do("ALLOWQUEST:FALSE");
        // The wait is longer than the delay, yet the tap after ALLOWQUEST:TRUE is still refused,
        // since the delay runs only from the quest's end.
        town.Wait(5);
        town.Do("ALLOWQUEST:TRUE");
        town.Person("PEDESTRIAN7").Tapped();
        Assert.Equal((true, false), (town.Has("UGT_THEO"), town.Has("PDT")));
        Assert.Same(town.Person("THEO"), town.Player.CurrentNpc);

        town.Wait(1.6);
        town.Person("PEDESTRIAN7").Tapped();
        town.Do("DESPAWNCURRENTTARGET");
        Assert.True(town.Has("PDT"));
        Assert.Equal((false, true), (town.Person("PEDESTRIAN7").IsInTown, town.Person("THEO").IsInTown));
    }

    [Fact]
    public void AChaserFollowsThePlayerWhereverHeGoes()
    {
        // The trigger lock keeps ZURI from starting her meeting on contact, so the chase can be
        // watched until she has caught up.
        town.Do("LOCKCHARACTERTRIGGER:TRUE; SPAWNNPC:ZURI; TP:COLLEGE; SWITCHTOBIKE; SETWALKSPEED:9");
        town.Player.PlayerSetNewDestination(town.Place("DEALER").ExitPosition);
        town.Await(() => Vector3.Distance(town.Person("ZURI").Position, town.Player.Position) < 2);
        town.Wait(1);
        Assert.False(town.Has("UGT_ZURI"));

        town.Do("LOCKCHARACTERTRIGGER:FALSE");
        town.Await(() => town.Has("UGT_ZURI"), seconds: 2);
    }

    [Fact]
    public void AnOldMeetingDoesNotEndANewVisit()
    {
        town.Do("SPAWNNPC:THEO");
        town.Person("THEO").Tapped();
        // The first despawn ends the meeting. The second, after THEO's return, must find no
        // target.
        town.Do("DESPAWNCURRENTTARGET; SPAWNNPC:THEO; DESPAWNCURRENTTARGET");

        Assert.True(town.Person("THEO").IsInTown);
    }

    [Fact]
    public void APortraitIsGivenOnlyWithAPortraitPart()
    {
        // Only the first command has a part to set. The empty and the missing one must leave it
        // alone.
        town.Do("SETPORTRAIT:CAT,FACE_2/SKIN_TAN; SETPORTRAIT:CAT,; SETPORTRAIT:CAT");

        Assert.Equal("face_2/skin_tan", town.Person("CAT").CharacterProfile.PortraitID);
    }

    public void Dispose() => town.Dispose();
}

/*
 * Checks that a routine picks the latest stamp already passed, though its stamps are out of order,
 * and names no place before the first.
 */
using Kinra.Game.Core;
using Kinra.Game.Town;

namespace Kinra.Tests.Town;

public class RoutineTests
{
    [Theory]
    [InlineData("7H", "")]
    [InlineData("8H1S", "CAFE")]
    [InlineData("23H59M", "HOME")]
    [InlineData("23H59M30S", "")]
    public void ARoutineNamesThePlaceOfTheHour(string time, string place) => Assert.Equal(
        place,
        new RoutineProfile([new("1800", "HOME"), new("0800", "CAFE")], []).CheckDestination(time.TimeToSecond()));
}

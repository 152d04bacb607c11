/*
 * Checks that the hair of a figure in town follows its portrait. One test changes the portrait,
 * saves, restarts and spawns the person again; the other picks a colour that the figures lack.
 */
using Kinra.Engine.World;
using Kinra.Game.Avatar;
using Kinra.Game.Town;

namespace Kinra.Tests.Town;

public class PortraitTests
{
    [Fact]
    public void AFigureWearsItsPortraitAndKeepsAChangedOneOverARestart()
    {
        using var session = TestGame.Start().Play("""
            do CHANGEPORTRAIT:ZURI,HAIR_BROWN2; SAVEGAME
            wait 3
            restart
            scene ROD01_MainGame
            do SPAWNNPC:ZURI
            """);
        var zuri = session.Scene.Get<PedestrianManager>().GetCharacterController("zuri")!;
        // The expected colour is looked up from the same table by name, so the test holds when the
        // shade is changed.
        Rgb brown = session.Scene.Get<WorldCharacterColor>().LookOf("hair_brown2").Hair!.Value;

        Assert.Equal(("Zuri", brown), (zuri.CharacterProfile.Name, zuri.Figure.Looks.Hair));
    }

    [Fact]
    public void ASalonColourThatTheFiguresLackLeavesTheHairInTownAsItWas()
    {
        using var session = TestGame.Start().Play("do SPAWNNPC:ZURI");
        var zuri = session.Scene.Get<PedestrianManager>().GetCharacterController("zuri")!;
        // Read before the change, as the figure must keep this very colour and not fall back to
        // some default.
        var before = zuri.Figure.Looks.Hair;

        session.Play("do CHANGEPORTRAIT:ZURI,HAIR_ORANGE\nwait 0.2");

        Assert.Equal(before, zuri.Figure.Looks.Hair);
    }
}

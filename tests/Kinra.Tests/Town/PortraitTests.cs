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
            do CHANGEPORTRAIT:ZURI,HAIR_ORANGE; SAVEGAME
            wait 3
            restart
            scene ROD01_MainGame
            do SPAWNNPC:ZURI
            """);
        var zuri = session.Scene.Get<PedestrianManager>().GetCharacterController("zuri")!;
        Rgb orange = session.Scene.Get<WorldCharacterColor>().LookOf("hair_orange").Hair!.Value;

        Assert.Equal(("Zuri", orange), (zuri.CharacterProfile.Name, zuri.Figure.Looks.Hair));
    }
}

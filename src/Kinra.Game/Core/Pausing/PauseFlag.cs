namespace Kinra.Game.Core;

/// <summary>The reasons for which the game can be paused.</summary>
[Flags]
public enum PauseFlag
{
    None = 0,
    Main = 1 << 0,
    Quest = 1 << 1,
    Rating = 1 << 2,
    ScreenShot = 1 << 3,
    Phone = 1 << 4,
    Menu = 1 << 5,
    CharGen = 1 << 6,
    Profile = 1 << 7,
    Report = 1 << 8,
    UnlockMenu = 1 << 9,
    CutScene = 1 << 10,
    AllButScreenShot = Main | Quest | Rating | Phone | Menu | CharGen | Profile | Report | UnlockMenu | CutScene,
}

/*
 * Feeds raw pointer, wheel and key events to the town and checks what the camera and the player
 * make of them. A drag moves the camera and switches CameraFollow off, and it stays off through
 * walks and jumps until PressFollow. CameraBound counts locks that keep drags from moving the
 * camera. Most checks compare the camera's focus, or the ground under a screen point, before and
 * after a gesture.
 */
using System.Numerics;
using Kinra.Engine.Platform;
using Kinra.Engine.World;
using Kinra.Game.Town;
using Kinra.Game.Town.Layout;

namespace Kinra.Tests.Town;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = new(360, 480);

    readonly TestTown town = new();

    CameraFollowLock Cameras => town.Scene.Get<CameraFollowLock>();

    [Fact]
    public void ADragLooksRoundWithoutWalkingAndIsDrawnBackIntoTown()
    {
        var (start, grabbed) = (town.Player.Position, town.Camera.ScreenToGround(Middle));
        var released = Middle + new Vector2(-60, 90);

        Drag(Middle, released);
        // The ground that was grabbed stays under the pointer, so the same point is found where
        // the pointer let go.
        Assert.Equal(0, Vector3.Distance(grabbed, town.Camera.ScreenToGround(released)), 0.01);

        // Pulls the view far out of town. The focus may overshoot, but within 3 seconds it must be
        // back inside the bounds, give or take rounding.
        Drag(Middle, new(9000, 480));
        town.Wait(3);
        var focus = town.Camera.Focus;
        Assert.True(TownLayout.Of(town.Scene.App).Bounds.Grown(0.01f).Contains(new(focus.X, focus.Z)));
        Assert.Equal((start, false), (town.Player.Position, Cameras.CameraFollow));

        Cameras.PressFollow();
        town.Wait(1);
        // The player has not moved, so following him again brings back exactly the first picture.
        Assert.Equal(grabbed, town.Camera.ScreenToGround(Middle));
    }

    [Fact]
    public void AWalkAfterADragKeepsThePictureSoThatTheNextTapLandsWhereItWasSeen()
    {
        Drag(Middle, Middle + new Vector2(-120, 160));
        var (focus, aim) = (town.Camera.Focus, Middle + new Vector2(40, -30));
        // The target is taken before the tap. If the camera moved with the walk, the same screen
        // point would show other ground afterwards.
        var (start, target) = (town.Player.Position, town.Camera.ScreenToGround(aim));

        town.Tap(aim);
        town.Wait(1);
        Assert.NotEqual(start, town.Player.Position);
        Assert.Equal((focus, false), (town.Camera.Focus, Cameras.CameraFollow));
        Assert.Equal(target, town.Camera.ScreenToGround(aim));
    }

    [Fact]
    public void AJumpKeepsALookRoundUntilFindMeIsPressed()
    {
        Drag(Middle, Middle + new Vector2(-60, 90));
        var looked = town.Camera.Focus;

        // Even a teleport, which may take the player out of view, does not switch following back
        // on.
        town.Player.TeleportCharacter(town.Place("CAFE").EntryWayPoint.Position);
        town.Wait(1);
        Assert.Equal((false, looked), (Cameras.CameraFollow, town.Camera.Focus));

        Cameras.PressFollow();
        Assert.True(Cameras.CameraFollow);
    }

    [Fact]
    public void EachLockOfTheCameraHoldsItUntilItsUnlockAndFindMeStillBringsItBack()
    {
        var bound = town.Scene.Get<CameraBound>();
        var (focus, away) = (town.Camera.Focus, Middle + new Vector2(-60, 90));

        bound.LockCamera(true);
        bound.LockCamera(true);
        // Two locks less one unlock leave a count of 1, so the drag that follows must do nothing.
        bound.LockCamera(false);
        Drag(Middle, away);
        town.Wait(1);
        Assert.Equal((1, true, focus), (bound.LockCount, Cameras.CameraFollow, town.Camera.Focus));

        // Unlocked, a drag looks round; locked again, the look round stays as it is until "Find me".
        bound.LockCamera(false);
        Drag(Middle, away);
        var looked = town.Camera.Focus;
        Assert.NotEqual(focus, looked);
        bound.LockCamera(true);
        // This is the first drag in reverse. It would bring the view back to where it began if the
        // lock let it through.
        Drag(away, Middle);
        town.Wait(1);
        Assert.Equal((false, looked), (Cameras.CameraFollow, town.Camera.Focus));
        Cameras.PressFollow();
        town.Wait(1);
        Assert.Equal((true, focus), (Cameras.CameraFollow, town.Camera.Focus));

        // Unlocks beyond the locks count for nothing: the next lock holds the camera again.
        bound.LockCamera(false);
        // The count goes from 1 to 0 and stays there. At -1, the lock further down would only
        // bring it back to 0 and the drag would get through.
        bound.LockCamera(false);
        Drag(Middle, away);
        Assert.Equal((0, false), (bound.LockCount, Cameras.CameraFollow));
        Cameras.PressFollow();
        bound.LockCamera(true);
        Drag(Middle, away);
        Assert.True(Cameras.CameraFollow);
    }

    [Fact]
    public void APinchAndTheWheelZoomWithinLimitsAndAreNoTaps()
    {
        // Two fingers 100 apart spread to 125, a ratio of 1.25. The camera's size is divided by
        // that, as a smaller size means a closer view.
        town.Post(
            new PointerEvent(PointerPhase.Down, new(300, 480), 1),
            new PointerEvent(PointerPhase.Down, new(400, 480), 2),
            new PointerEvent(PointerPhase.Move, new(425, 480), 2),
            new PointerEvent(PointerPhase.Up, new(425, 480), 2), new PointerEvent(PointerPhase.Up, new(300, 480), 1));
        // Both fingers came down and went up again, which must not be taken for a tap that sends
        // the player walking.
        Assert.False(town.Player.Agent.IsMoving);
        town.Wait(1);
        Assert.Equal(Camera.DefaultSize / 1.25f, town.Camera.Size, 0.001);

        // Far more wheel than the range allows, so the size must stop exactly at the limit.
        town.Post(new WheelEvent(Middle, -50));
        town.Wait(1);
        Assert.Equal(TownLayout.LargestCameraSize, town.Camera.Size);
    }

    [Fact]
    public void PlusAndMinusZoomForAsLongAsTheyAreHeld()
    {
        // No release is sent. One press zooms in by at least 2 and then runs out by itself, which
        // the second wait confirms.
        town.Post(new KeyEvent(Key.Plus));
        town.Wait(1.5);
        var pressed = town.Camera.Size;
        town.Wait(1);
        Assert.InRange(pressed, 9, Camera.DefaultSize - 2);
        Assert.Equal(pressed, town.Camera.Size);

        // A held key comes back at the rate of the keyboard's repeat.
        for (var repeats = 0; repeats < 80; repeats++)
        {
            town.Post(new KeyEvent(Key.Minus));
            town.Wait(0.05);
        }
        Assert.Equal(TownLayout.LargestCameraSize, town.Camera.Size, 0.1);
    }

    [Fact]
    public void ASightAnswersTheFeetOnEveryStepAndOnlyQuickPairsOfTaps()
    {
        var court = town.Scene.FindObject("COURT")!.Position;
        town.Player.TeleportCharacter(court);
        // About 0.77 seconds on the spot should give some 50 steps, or 65 a second. Each one runs
        // the sight's Enter command, which adds 1 to STEPS.
        town.Wait(1 / 1.3);
        Assert.InRange(int.Parse(town.Tag("STEPS"), null), 49, 51);

        // Moves him off the court, which sets LEFT, and near enough to tap it.
        town.Player.TeleportCharacter(court + new Vector3(-9, 0, -3));
        town.Wait(2);
        town.TapGround(court);
        town.Wait(0.5);
        town.TapGround(court);
        Assert.Equal((true, false), (town.Has("LEFT"), town.Has("TWICE")));

        // The taps 0.5 seconds apart were no pair. This one comes 0.3 seconds after the second and
        // makes a pair with it.
        town.Wait(0.3);
        town.TapGround(court);
        Assert.True(town.Has("TWICE"));
    }

    public void Dispose() => town.Dispose();

    /// <summary>
    /// All three events are posted before a single frame runs, so the whole drag is over within
    /// that frame.
    /// </summary>
    void Drag(Vector2 from, Vector2 to) => town.Post(
        new PointerEvent(PointerPhase.Down, from),
        new PointerEvent(PointerPhase.Move, to),
        new PointerEvent(PointerPhase.Up, to));
}

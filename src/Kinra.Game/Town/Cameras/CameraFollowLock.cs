using System.Numerics;
using Kinra.Engine.World;
using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>Chooses what the camera does: follow the player, look round freely, or show a place for a moment.</summary>
public sealed class CameraFollowLock(Camera camera, PlayerController player) : Component
{
    /// <summary>Engine seconds.</summary>
    public const float FocusSeconds = 3;

    const int Following = 40;
    const int FreeLooking = 30;
    const int NotFollowing = 20;
    const int Focusing = 100;

    /// <summary>
    /// The top bar takes some of the picture, and buildings stand behind their doors: look a little higher.
    /// </summary>
    static readonly Vector3 AboveAndBehind = -Vector3.Normalize(Camera.Back with { Y = 0 }) * 3;

    readonly VirtualCamera playerView = new() { Priority = Following, Follow = player.Object, Offset = AboveAndBehind };
    readonly VirtualCamera focusView = new() { Offset = AboveAndBehind };

    /// <summary>Raised when the player asks to be followed again.</summary>
    public event Action? FollowPressed;

    public VirtualCamera FreeLook { get; } = new() { Priority = FreeLooking };

    public bool CameraFollow => playerView.Priority == Following;

    /// <summary>Whether a drag slides the town along; <see cref="CameraBound.LockCamera"/> sets it.</summary>
    public bool DragEnabled { get; set; } = true;

    /// <summary>Half the picture's height, in world units, whichever way the camera looks.</summary>
    public float Size
    {
        get => playerView.Size;
        set => playerView.Size = FreeLook.Size = focusView.Size = value;
    }

    public CameraBrain Brain => field ??= new CameraBrain(camera, playerView, FreeLook, focusView);

    public void FollowPlayer() => playerView.Priority = Following;

    public void PressFollow()
    {
        FollowPlayer();
        FollowPressed?.Invoke();
    }

    /// <summary>Slides the town along under a pointer. Free look starts from the picture as it is.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        if (!DragEnabled || focusView.Priority == Focusing)
            return;

        if (CameraFollow || Brain.IsBlending)
            FreeLook.Focus = camera.Focus;
        playerView.Priority = NotFollowing;
        FreeLook.Focus += camera.ScreenToGround(from) - camera.ScreenToGround(to);
        Brain.Cut();
    }

    /// <summary>Shows a location, locked or not, or "PLAYER", for some engine seconds.</summary>
    public void FocusOnPosition(string id, float seconds = FocusSeconds)
    {
        if (id == "")
            Log.Error($"FocusOnPosition, Location not found {id}");
        else if (id.SoftEqual(PlayerController.ID))
            Run(() => Focus(player.Object, seconds));
        else if (Scene.Get<LocationManager>().ReturnDefaultLocation(id) is { } location)
            Run(() => Focus(location.EntryWayPoint, seconds));
    }

    protected override void OnCreate()
    {
        Object.Add(Brain);

        // A walk or a ride keeps the picture where the player has looked round to, so that a second tap lands where
        // he saw it; only the follow button brings the camera back.
        player.Teleported += CatchUp;
        playerView.Snap();
    }

    /// <summary>Play opens on the player, wherever the start has put him, and not on a flight towards him.</summary>
    void CatchUp()
    {
        if (!Scene.Get<CampaignOverlord>().Initiated)
            playerView.Snap();
    }

    async Task Focus(SceneObject target, float seconds)
    {
        focusView.Follow = target;
        if (Brain.Live != focusView)
            focusView.Snap();
        focusView.Priority = Focusing;
        await Wait.Scaled(seconds);
        focusView.Priority = 0;
    }
}

using Kinra.Engine.Platform;
using Kinra.Game.Town.Layout;

namespace Kinra.Game.Town;

/// <summary>Moves the camera nearer or further as fingers pinch, the wheel turns or "+" and "-" are held.</summary>
public sealed class PinchZoomCamera(CameraFollowLock cameras) : Component
{
    const float ClampMin = 8;
    const float ClampMax = TownLayout.LargestCameraSize;

    /// <summary>Quick, since the standing town is drawn anew once the zoom has come to rest.</summary>
    const float Dampening = 18;

    /// <summary>The rate of a held key's zoom, for <see cref="ContinuouslyZoom"/>.</summary>
    const float KeyRate = 1.5f;

    /// <summary>
    /// Real seconds that one press of a key zooms for. A held key repeats sooner than this, so that its zoom never
    /// stops until it is let go.
    /// </summary>
    const float KeyHold = 0.7f;

    float keyDirection;
    double keyHeldUntil;

    /// <summary>The size that the camera is making for: half the picture's height, in world units.</summary>
    public float Zoom { get; private set; } = cameras.Size;

    public void MultiplyZoom(float scale) => Zoom = Math.Clamp(Zoom * scale, ClampMin, ClampMax);

    /// <summary>One frame's worth of zooming out, or in for a negative rate.</summary>
    public void ContinuouslyZoom(float rate) =>
        Zoom = float.Lerp(Zoom, rate > 0 ? ClampMax : ClampMin, Share(Math.Abs(rate)));

    protected override void OnCreate() => Scene.Input.ReachedWorld += input =>
    {
        if (input is KeyEvent { Key: Key.Plus or Key.Minus } key)
            (keyDirection, keyHeldUntil) = (key.Key == Key.Plus ? -KeyRate : KeyRate, Time.RealElapsed + KeyHold);
    };

    protected override void OnUpdate()
    {
        if (Time.RealElapsed < keyHeldUntil)
            ContinuouslyZoom(keyDirection);
        if (cameras.Size != Zoom)
            cameras.Size = float.Lerp(cameras.Size, Zoom, Math.Abs(cameras.Size - Zoom) < 0.02f ? 1 : Share(Dampening));
    }

    float Share(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);
}

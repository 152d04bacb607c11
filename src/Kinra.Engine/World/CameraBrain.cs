using System.Numerics;
using Kinra.Engine.Scenes;
using Kinra.Engine.Timing;

namespace Kinra.Engine.World;

/// <summary>Drives the real camera from the live virtual one, and blends when another takes over.</summary>
public sealed class CameraBrain(Camera camera, params VirtualCamera[] views) : Component
{
    /// <summary>Real seconds, so that the picture settles even behind a dialog that has paused the game.</summary>
    const float BlendSeconds = 0.6f;

    const float TrailRate = 6;

    (Vector3 Focus, float Size) blendFrom;
    float blended = 1;

    public VirtualCamera Live { get; private set; } = views[0];

    public bool IsBlending => blended < 1;

    /// <summary>Shows the view of highest priority at once, without a blend.</summary>
    public void Cut()
    {
        ChooseLive();
        blended = 1;
        Show();
    }

    protected internal override void OnLateUpdate()
    {
        foreach (var view in views)
            view.Trail(1 - MathF.Exp(-TrailRate * Time.RealDelta));

        ChooseLive();
        blended = Math.Min(1, blended + Time.RealDelta / BlendSeconds);
        Show();
    }

    void ChooseLive()
    {
        foreach (var view in views)
        {
            if (view.Priority > Live.Priority)
                (Live, blendFrom, blended) = (view, (camera.Focus, camera.Size), 0);
        }
    }

    void Show()
    {
        var share = Ease.InOut(blended);
        camera.Focus = IsBlending ? Vector3.Lerp(blendFrom.Focus, Live.Focus, share) : Live.Focus;
        camera.Size = Live.Size + (blendFrom.Size - Live.Size) * (1 - share);
    }
}

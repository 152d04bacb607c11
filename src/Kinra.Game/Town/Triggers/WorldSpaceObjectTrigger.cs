namespace Kinra.Game.Town;

/// <summary>Something in the town that answers a double tap.</summary>
public sealed class WorldSpaceObjectTrigger(Action doubleTapped) : Component, ITappable
{
    /// <summary>The longest gap between the two taps, in engine seconds.</summary>
    const float DoubleClickTime = 0.5f;

    double? firstTap;

    public void Tapped()
    {
        var isSecond = Time.Elapsed - firstTap < DoubleClickTime;
        firstTap = isSecond ? null : Time.Elapsed;
        if (isSecond)
            doubleTapped();
    }
}

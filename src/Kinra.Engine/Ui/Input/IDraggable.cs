using System.Numerics;

namespace Kinra.Engine.Ui;

/// <summary>A widget that follows a pointer dragged over it or over anything in it. Points are canvas units.</summary>
public interface IDraggable
{
    /// <summary>Answers whether it takes a drag that sets off that way; if not, the next widget outwards is asked.</summary>
    bool BeginDrag(Vector2 from, Vector2 way);

    /// <param name="way">The movement since the last call.</param>
    void Drag(Vector2 to, Vector2 way);

    void EndDrag();

    /// <summary>Answers whether it takes a turn of the wheel.</summary>
    bool Wheel(float notches) => false;
}

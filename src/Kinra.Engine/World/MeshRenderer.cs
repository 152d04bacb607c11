using System.Numerics;
using Kinra.Engine.Scenes;

namespace Kinra.Engine.World;

/// <summary>Shows a mesh where its object is, for as long as it is active.</summary>
public class MeshRenderer(MeshSource mesh) : Component
{
    public const int JointCount = 12;
    public const int SlotCount = 6;

    public MeshSource Mesh { get; set; } = mesh;

    /// <summary>
    /// A standing mesh never moves, so it is drawn once and kept. It is built in world coordinates, and showing or
    /// hiding one is expensive.
    /// </summary>
    public bool IsStanding { get; init; }

    /// <summary>Whether the mesh shows as a silhouette where something standing hides it.</summary>
    public bool ShowsWhenHidden { get; set; }

    /// <summary>The colours that stand for <see cref="Rgb.OfSlot"/>, by slot. Slot 0 is not used.</summary>
    public Rgb[] Colors { get; } = new Rgb[SlotCount];

    /// <summary>
    /// Moves the mesh's joints, which all come in at rest. It is called only for a frame that shows the mesh,
    /// so animation costs nothing off screen.
    /// </summary>
    public virtual void Pose(Span<Matrix4x4> joints)
    {
    }
}

using System.Numerics;
using Kinra.Engine.World;

namespace Kinra.Game.Town.Art;

/// <summary>Dots on the ground along the next stretch of a walker's way. It sits on the walker's object.</summary>
/// <param name="dots">A mesh with one dot on each joint.</param>
public sealed class Trail(MeshSource dots, NavAgent agent) : MeshRenderer(dots)
{
    const float Spacing = 0.75f;

    public override void Pose(Span<Matrix4x4> joints)
    {
        joints.Fill(Matrix4x4.CreateScale(0));
        Matrix4x4.Invert(Object.LocalToWorld, out var worldToWalker);

        // Counted back from the destination, so that the dots lie still while the walker uses them up.
        var remaining = agent.RemainingDistance;
        for (var i = 0; i < joints.Length; i++)
        {
            var ahead = remaining % Spacing + i * Spacing;
            if (ahead > remaining - 1.5f * Spacing)
                break;

            var size = Math.Clamp(Math.Min(ahead, joints.Length * Spacing - ahead) / (2 * Spacing), 0, 1);
            joints[i] = Matrix4x4.CreateScale(size, 1, size)
                * Matrix4x4.CreateTranslation(agent.PointAhead(ahead).InWorld()) * worldToWalker;
        }
    }
}

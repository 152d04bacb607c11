using System.Numerics;

namespace Kinra.Engine.World;

/// <summary>A fountain of small things that plays, in real time, while its object is active.</summary>
/// <param name="particles">A mesh from <see cref="Of"/>.</param>
public sealed class ParticleEffect(MeshSource particles) : MeshRenderer(particles)
{
    /// <summary>Successive turns by this angle never line up.</summary>
    const float GoldenAngle = 2.4f;

    double startedAt;

    /// <summary>Seconds that each particle lives.</summary>
    public float Lifetime { get; init; } = 1.1f;

    /// <summary>A new particle's speed sideways, in units a second.</summary>
    public float Spread { get; init; } = 1.3f;

    /// <summary>A new particle's speed upwards, in units a second.</summary>
    public float Lift { get; init; } = 3;

    public float Gravity { get; init; } = 8;

    /// <summary>Unless it loops, each particle lives once for each <see cref="Play"/>.</summary>
    public bool Loops { get; set; } = true;

    /// <summary>The mesh of an effect whose particles each look like <paramref name="particle"/>.</summary>
    public static MeshSource Of(Action<MeshBuilder> particle) => MeshBuilder.Later(kit =>
    {
        for (var joint = 0; joint < JointCount; joint++)
        {
            using (kit.OnJoint(joint))
            using (kit.WithoutShadow())
                particle(kit);
        }
    });

    /// <summary>Starts again with no particle out.</summary>
    public void Play() => startedAt = Time.RealElapsed;

    public override void Pose(Span<Matrix4x4> joints)
    {
        var lives = (float)(Time.RealElapsed - startedAt) / Lifetime;
        for (var i = 0; i < joints.Length; i++)
        {
            var lived = Math.Clamp(lives - (float)i / joints.Length, 0, Loops ? float.MaxValue : 1);
            var (share, heading) = (lived % 1, (i + MathF.Floor(lived) * joints.Length) * GoldenAngle);
            var age = share * Lifetime;
            joints[i] = Matrix4x4.CreateScale(Math.Min(1, Math.Min(share * 8, (1 - share) * 4)))
                * Matrix4x4.CreateRotationY(heading + age * 5);
            joints[i].Translation = Solids.Direction(0, heading) * Spread * age
                + Vector3.UnitY * (Lift - Gravity * age / 2) * age;
        }
    }

    protected internal override void OnActiveChanged(bool active) => Play();
}

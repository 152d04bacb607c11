/*
 * Animates a person's mesh from the movement of its object, without being told to walk or stop.
 * Pose first lets FollowMotion turn the distance covered since the last pose into effort and
 * stride, then turns those into angles that suit the ride and writes a matrix for each moving
 * part. Setting Looks or Ride calls Dress, which swaps the mesh and fills the colour slots.
 */
using System.Numerics;
using Kinra.Engine.World;

namespace Kinra.Game.Town.Art;

/// <summary>A person, facing +Z. It walks, rides or idles by itself, according to how fast its object moves.</summary>
public sealed class Figure(TownModels models, Looks looks) : MeshRenderer(models.Person(looks, Ride.Feet))
{
    /// <summary>Anything faster is a jump from place to place.</summary>
    const float FastestSpeed = 40;

    Vector3 lastPosition;
    double lastPosed;
    float stride;
    /// <summary>
    /// Runs from 0 at rest to 1 in motion; it scales the swing of the limbs and fades out the
    /// breath.
    /// </summary>
    float effort;

    public Looks Looks
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    } = looks;

    public Ride Ride
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    public override void Pose(Span<Matrix4x4> joints)
    {
        FollowMotion();
        var swing = MathF.Sin(stride) * effort;
        var breath = MathF.Sin((float)(Time.Elapsed * 2.2 % Math.Tau) + lastPosition.X) * (1 - effort);
        var (lift, lean, leftLeg, rightLeg, leftArm, rightArm) = Ride switch
        {
            Ride.Bike => (0.36f, 0.2f, swing * 0.5f - 0.65f, -swing * 0.5f - 0.65f, -1.35f, -1.35f),
            Ride.Board => (0.2f, effort * 0.12f, -0.3f, 0.3f + swing * 0.15f, -0.6f + swing * 0.2f, 0.6f - swing * 0.2f),
            Ride.Scooter => (0.18f, 0.1f, -0.1f, 0.2f + Math.Max(0, swing) * 0.7f, -1.3f, -1.3f),
            _ => (Math.Abs(MathF.Cos(stride)) * effort * 0.08f, effort * 0.08f, swing * 0.75f, -swing * 0.75f,
                -swing * 0.85f + breath * 0.06f, swing * 0.85f + breath * 0.06f),
        };

        var body = Swing(lean, PersonModel.HipHeight) * Matrix4x4.CreateTranslation(0, lift, 0);
        joints[PersonModel.Body] = body;
        // The body's matrix comes last and carries the head along, so the lean is taken off first
        // to keep the head level.
        joints[PersonModel.Head] = Swing(breath * 0.03f - lean, PersonModel.ShoulderHeight)
            * Matrix4x4.CreateTranslation(0, breath * 0.012f, 0) * body;
        joints[PersonModel.LeftLeg] = Swing(leftLeg, PersonModel.HipHeight) * body;
        joints[PersonModel.LeftLeg + 1] = Swing(rightLeg, PersonModel.HipHeight) * body;
        joints[PersonModel.LeftArm] = Swing(leftArm, PersonModel.ShoulderHeight) * body;
        joints[PersonModel.LeftArm + 1] = Swing(rightArm, PersonModel.ShoulderHeight) * body;
    }

    /// <summary>
    /// The initializer of Looks fills the field without running the setter, so the first dressing
    /// happens here.
    /// </summary>
    protected override void OnCreate() => Dress();

    /// <summary>
    /// A positive angle tips what is above the pivot forward and swings a hanging limb back, so
    /// arms at -1.35 reach out in front.
    /// </summary>
    static Matrix4x4 Swing(float radians, float pivotHeight) =>
        Matrix4x4.CreateRotationX(radians, Vector3.UnitY * pivotHeight);

    void Dress()
    {
        Mesh = models.Person(Looks, Ride);
        Colors[PersonModel.Skin.Slot] = Looks.Skin;
        Colors[PersonModel.Hair.Slot] = Looks.Hair;
        Colors[PersonModel.Top.Slot] = Looks.Top;
        Colors[PersonModel.Legs.Slot] = Looks.Legs;
    }

    void FollowMotion()
    {
        var seconds = (float)(Time.Elapsed - lastPosed);
        // A second pose at the same time would divide by zero, so it keeps the last state.
        if (seconds <= 0)
            return;

        var speed = Vector3.Distance(Object.Position, lastPosition) / seconds;
        var isMoving = speed is > 0.2f and < FastestSpeed;
        (lastPosition, lastPosed) = (Object.Position, Time.Elapsed);
        // The exponential makes the blend independent of the frame rate: 0.05 seconds covers about
        // half of the way, however it is divided.
        effort = float.Lerp(effort, isMoving ? 1 : 0, 1 - MathF.Exp(-14 * seconds));
        if (isMoving)
            stride = (stride + seconds * (Ride == Ride.Feet ? Math.Min(5 + speed * 2, 17) : 9)) % MathF.Tau;
    }
}

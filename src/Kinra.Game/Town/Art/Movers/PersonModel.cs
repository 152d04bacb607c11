/*
 * Builds the mesh of a standing person out of simple shapes, with body parts tied to the joints
 * that later move them. Person makes limbs, torso and head under one common scale; Features and
 * Hairdo work round the middle of the head. Skin, hair, top and legs are coloured by slot, so one
 * mesh can serve figures of different colours: Figure fills the slots and turns the joints about
 * the heights given here.
 */
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>A person at rest, 1.9 high and half of that head.</summary>
static class PersonModel
{
    public const int Body = 1;
    public const int Head = 2;
    /// <summary>
    /// Legs and arms take two joints each, left then right, so 3 and 4 are legs and 5 and 6 are
    /// arms. Limbs and Figure add 1 for the right.
    /// </summary>
    public const int LeftLeg = 3;
    public const int LeftArm = 5;
    /// <summary>
    /// Multiplied by Scale because joints turn the finished mesh: the shoulder built at 1.08 ends
    /// up at about 0.95.
    /// </summary>
    public const float HipHeight = 0.56f * Scale;
    public const float ShoulderHeight = 1.08f * Scale;

    public static readonly Rgb Skin = Rgb.OfSlot(1);
    public static readonly Rgb Hair = Rgb.OfSlot(2);
    public static readonly Rgb Top = Rgb.OfSlot(3);
    public static readonly Rgb Legs = Rgb.OfSlot(4);

    const float Scale = 0.88f;

    public static void Person(this MeshBuilder kit, HairShape hair, bool hasBackpack)
    {
        kit.Shade(0, 0, 0.6, 0.6, blur: 0.16, strength: 0.85);
        using var scaled = kit.At((0, 0, 0), scale: Scale);
        foreach (var side in Sides)
            kit.Limbs(side);

        using (kit.OnJoint(Body))
        {
            kit.Box((0, 0.48, 0), (0.64, 0.72, 0.48), Top, bevel: 0.17, top: Top.Lighter(0.06));
            kit.Cylinder((0, 1.12, 0), 0.25, 0.11, hasBackpack ? Gold : Cream);
            // The pattern covers both shapes before && applies, so a backpack rules out the cone
            // for Bun as well as Long.
            if (hair is HairShape.Bun or HairShape.Long && !hasBackpack)
                kit.Cone((0, 0.38, 0), 0.42, 0.28, 0.4, Top);
            if (hasBackpack)
                kit.Box((0, 0.58, -0.32), (0.5, 0.55, 0.3), Gold, bevel: 0.13);
        }

        // The face is tipped back, or a camera this high would see nothing but hair.
        using (kit.OnJoint(Head))
        using (kit.At((0, 1.62, 0), pitch: -18))
        {
            kit.Features();
            kit.Hairdo(hair);
        }
    }

    static void Limbs(this MeshBuilder kit, int side)
    {
        var pair = side < 0 ? 0 : 1;
        using (kit.OnJoint(LeftLeg + pair))
        {
            kit.Box((side * 0.15, 0.08, 0), (0.23, 0.54, 0.24), Legs, bevel: 0.08);
            kit.Box((side * 0.15, 0, 0.05), (0.26, 0.17, 0.38), Cream, bevel: 0.07);
        }
        // The origin moves to the shoulder before the roll, so the arm tilts outwards from there,
        // mirrored by side.
        using (kit.OnJoint(LeftArm + pair))
        using (kit.At((side * 0.33, 1.08, 0), roll: side * 16))
        {
            kit.Box((0, -0.4, 0), (0.19, 0.46, 0.2), Top.Darker(0.08), bevel: 0.08);
            kit.Ball((0, -0.45, 0), 0.115, Skin);
        }
    }

    static void Features(this MeshBuilder kit)
    {
        kit.Egg((0, 0, 0), (0.5, 0.46, 0.47), Skin);
        using var flat = kit.WithoutShadow();
        var blush = Skin with { Value = Skin.Value * new System.Numerics.Vector3(0.98f, 0.74f, 0.72f) };
        foreach (var side in Sides)
        {
            // The head's surface lies at about 0.44 here, so the eye stands out by only 0.03.
            // Changing the size of the head means moving the face with it.
            kit.Egg((side * 0.18, -0.02, 0.432), (0.06, 0.088, 0.036), Ink);
            kit.Egg((side * 0.3, -0.16, 0.335), (0.08, 0.056, 0.04), blush);
            kit.Ball((side * 0.49, -0.05, 0), 0.095, Skin);
        }
        kit.Rod(0.02, 0x7A2F30, (-0.1, -0.14, 0.444), (-0.04, -0.195, 0.435), (0.04, -0.195, 0.435), (0.1, -0.14, 0.444));
    }

    static void Hairdo(this MeshBuilder kit, HairShape shape)
    {
        void Lock(Xyz centre, Xyz radii) => kit.Egg(centre, radii, Hair, top: Hair.Lighter(0.22));

        // Reaches forward to 0.38 while the face reaches 0.47, which keeps the face clear. All
        // shapes share this lock, even under a cap.
        Lock((0, 0.12, -0.11), (0.53, 0.47, 0.49));
        if (shape != HairShape.Cap)
        {
            Lock((-0.16, 0.31, 0.25), (0.26, 0.17, 0.22));
            Lock((0.17, 0.33, 0.24), (0.23, 0.14, 0.2));
        }
        foreach (var side in Sides)
        {
            if (shape is HairShape.Long or HairShape.Bob)
                Lock((side * 0.42, shape == HairShape.Long ? -0.1 : 0, 0.02), (0.17, shape == HairShape.Long ? 0.4 : 0.3, 0.2));
            else if (shape == HairShape.Puffs)
                Lock((side * 0.45, 0.45, -0.1), (0.26, 0.26, 0.26));
            else
                Lock((side * 0.39, 0.17, 0.14), (0.125, 0.18, 0.125));
        }

        // Puffs are finished by the loop above and need no case.
        switch (shape)
        {
            case HairShape.Short:
                Lock((0.06, 0.53, 0.1), (0.19, 0.15, 0.25));
                break;
            case HairShape.Bun:
                Lock((0, 0.62, -0.2), (0.24, 0.24, 0.24));
                break;
            case HairShape.Long:
                Lock((0, -0.18, -0.22), (0.44, 0.5, 0.34));
                break;
            case HairShape.Bob:
                Lock((0, -0.05, -0.2), (0.52, 0.32, 0.42));
                break;
            case HairShape.Ponytail:
                kit.Ball((0, 0.4, -0.52), 0.12, Top);
                Lock((0, 0.14, -0.68), (0.17, 0.34, 0.17));
                break;
            case HairShape.Cap:
                kit.Egg((0, 0.26, -0.04), (0.53, 0.38, 0.53), Top, top: Top.Lighter(0.12));
                kit.Egg((0, 0.25, 0.4), (0.34, 0.055, 0.3), Top.Darker(0.15));
                break;
            case HairShape.Curls:
                for (var i = 0; i < 9; i++)
                {
                    // The curls wind down from near the crown: tilt goes from 0.25 to 1.37 radians
                    // off the vertical, while a turn of 2.4 radians between neighbours spreads
                    // them round the head.
                    var (turn, tilt) = (i * 2.4, 0.25 + i * 0.14);
                    Lock((0.46 * Cos(turn) * Sin(tilt), 0.2 + 0.38 * Cos(tilt), 0.4 * Sin(turn) * Sin(tilt) - 0.1), (0.23, 0.23, 0.23));
                }
                break;
        }
    }
}

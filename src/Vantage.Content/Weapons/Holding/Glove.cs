/*
 * Models a gloved hand to fit one HandHold, and a cuff and sleeve that do not depend on the hold.
 * Build works out the joints first: FingerJoints and ThumbJoints return four points from root to
 * tip, and AddPalm, AddDigit and AddWeb then put shapes round them. The palm and web also start
 * from Wrist, so moving it reshapes the hand. The helpers draw into one ModelBuilder, which keeps
 * the finish last set through Wear for the shapes that follow. Lengths are in metres, but Point
 * takes millimetres.
 */
using static Vantage.Content.Sketch;

namespace Vantage.Content;

/// <summary>
/// A gloved right hand, closed round a bar that runs along Y: the palm is towards +X, and the fingers go round by
/// +Z. A left hand is its mirror image.
/// </summary>
sealed class Glove(HandHold hold)
{
    const float FingerRadius = 0.0096f;
    const float FingerSpacing = 0.0195f;
    const float IndexHeight = 0.027f;
    const int SleeveRings = 20;

    /// <summary>Metres from the knuckle outwards, for the middle finger.</summary>
    static readonly float[] bones = [0.041f, 0.026f, 0.02f];
    /// <summary>
    /// From index to little finger, as shares of the lengths in bones. The length of this array
    /// also sets how many fingers Build makes.
    /// </summary>
    static readonly float[] fingerScales = [0.96f, 1, 0.95f, 0.82f];

    static readonly Finish back = Finish.Khaki.Shade(0.66f),
        palm = Finish.Nylon,
        guard = Finish.Rubber.Shade(1.15f);

    readonly HandPose pose = hold.Pose;
    readonly Vector2 bar = hold.Radii;

    /// <summary>How far the fingers lean along the bar, for each metre round it.</summary>
    float Slant => pose == HandPose.Cradle ? 0.38f : -0.04f;

    /// <summary>
    /// Starts beside and behind the bar, so a thicker bar pushes the wrist out and back. The value
    /// is for a right hand: only Build mirrors, so a left hand has its wrist at the opposite X.
    /// </summary>
    public Vector3 Wrist =>
        new Vector3(bar.X, 0, -bar.Y)
        + pose switch
        {
            HandPose.Cradle => Point(38, -50, -16),
            HandPose.Cup => Point(6, -26, -48),
            _ => Point(6, -8, -58),
        };

    public Model Build(bool left)
    {
        var model = new ModelBuilder();
        // The mirroring lasts for this scope alone, so the whole hand is added inside it, and the
        // helpers can work as if for a right hand.
        using (model.At(Vector3.Zero, scale: new(left ? -1 : 1, 1, 1)))
        {
            Vector3[][] fingers = [.. Enumerable.Range(0, fingerScales.Length).Select(FingerJoints)];
            // The middle and ring knuckles average to a height of -2.25 mm, which is also the mean
            // of all four, so the palm ends centred on the row.
            AddPalm(model, (fingers[1][0] + fingers[2][0]) / 2);
            // Thickness follows only 0.6 of the difference in length: the little finger, at 0.82,
            // gets 0.892 of the radius, about 8.6 mm.
            for (int i = 0; i < fingers.Length; i++)
                AddDigit(model, fingers[i], FingerRadius * float.Lerp(1, fingerScales[i], 0.6f), 1.15f);
            Vector3[] thumb = ThumbJoints();
            AddDigit(model, thumb, FingerRadius * 1.2f, 1.75f);
            AddWeb(model, thumb, fingers[0][0]);
            foreach (Vector3[] finger in fingers)
                Wear(model, guard).Sphere(finger[0] + Point(7, 0, -2), Point(7.5f, 9, 13), 8);
        }
        return model.Build();
    }

    /// <summary>A cuff and sleeve that run along +Z from the wrist, far enough to leave the screen.</summary>
    public static Model Sleeve()
    {
        var model = new ModelBuilder();
        // The sphere rounds off the wrist end. The tube runs to 60 mm while the first sleeve ring
        // is at 42 mm, so the two overlap and leave no gap.
        Wear(model, back)
            .Sphere(Vector3.Zero, 0.0245f, 12)
            .Cylinder(Vector3.Zero, Point(0, 0, 60), 0.0245f, 14, 0.029f);
        Wear(model, guard).Cylinder(Point(0, 0, 10), Point(0, 0, 28), 0.0275f, 14, 0.0285f);
        Wear(model, Finish.Camouflage).Loft([.. Enumerable.Range(0, SleeveRings).Select(SleeveRing)]);
        return model.Build();
    }

    static ModelBuilder Wear(ModelBuilder model, Finish finish) => model.Use(finish.Material, finish.Tint);

    /// <summary>Folds run askew round the arm, and are darker in their troughs.</summary>
    static Ring SleeveRing(int station)
    {
        const int sides = 14;
        // The square term spreads the rings out further from the hand: station 0 is at 42 mm,
        // station 3 at 75.9 mm and station 19 at about 591 mm.
        float z = 0.042f + station * 0.008f + station * station * 0.0011f;
        // A plain band for three stations, then a widening from 37 mm that stops at 59 mm once z
        // reaches 0.27. Station 3 is already past 0.07, so the ramp does not go negative.
        float radius = station < 3 ? 0.034f : 0.037f + 0.022f * MathF.Min(1, (z - 0.07f) / 0.2f);
        Vector3 Corner(int side)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
            float fold =
                station < 3
                    ? 0
                    : Noise.Smooth((float)side / sides + z * 1.5f, (float)station / SleeveRings, 4, 14) - 0.5f;
            return new(new Vector2(cos, sin) * (radius + fold * 0.011f), z);
        }
        // One tint covers the whole ring: station 3, where the folds begin, is darkened and the
        // others stay white.
        return new([.. Enumerable.Range(0, sides).Select(Corner)], Color.White.Shade(station == 3 ? 0.6f : 1));
    }

    /// <summary>Cloth, with a pad over the middle bone and a leather tip.</summary>
    static void AddDigit(ModelBuilder model, Vector3[] joints, float radius, float rootScale)
    {
        const int sides = 8;
        // Takes up 0.3 of the swelling at the root, so a thumb with a rootScale of 1.75 is 1.225
        // radii thick here.
        float middle = radius * float.Lerp(1, rootScale, 0.3f);
        Vector3 tip = (joints[3] - joints[2]).Normalized * radius;
        Vector3 Along(int bone, float share) => Vector3.Lerp(joints[bone], joints[bone + 1], share);
        Wear(model, back).Sphere(joints[0], radius * rootScale, sides);
        // The ends can stay open because the sphere fills the root, and the leather starts
        // slightly earlier on the last bone, at 0.25 against 0.3, and is wider.
        model.Tube(
            [joints[0], Along(0, 0.8f), Along(1, 0.2f), Along(1, 0.8f), Along(2, 0.3f)],
            [radius * rootScale, middle, middle, radius],
            sides,
            capped: false
        );
        Wear(model, guard).Tube([Along(1, 0.3f), Along(1, 0.7f)], [middle * 1.05f, radius * 1.1f], sides);
        Wear(model, palm)
            .Tube(
                [Along(2, 0.25f), joints[3], joints[3] + tip * 0.55f, joints[3] + tip * 0.85f],
                [radius * 1.03f, radius * 0.92f, radius * 0.7f, radius * 0.25f],
                sides
            );
    }

    /// <summary>The flesh between the thumb and the palm.</summary>
    void AddWeb(ModelBuilder model, Vector3[] thumb, Vector3 indexKnuckle)
    {
        // Anchored between the wrist and the index knuckle, so the web follows both when the pose
        // or bar changes. Its far end is the thumb's second joint.
        Vector3 root = Vector3.Lerp(Wrist, indexKnuckle, 0.62f);
        Vector3 middle = Vector3.Lerp(root, thumb[1], 0.5f);
        Wear(model, back).Tube([root, middle, thumb[1]], [0.016f, 0.015f, 0.013f], 10).Sphere(root, 0.016f, 8);
        model.Tube([Wrist, Vector3.Lerp(Wrist, middle, 0.5f), middle], [0.022f, 0.022f, 0.014f], 12);
    }

    void AddPalm(ModelBuilder model, Vector3 knuckles)
    {
        Vector3 along = (knuckles - Wrist).Normalized;
        // Takes away the part of Up that lies along the hand, which leaves a direction square to
        // it. The wrist must not be straight below or above the knuckles, or nothing would be left
        // to normalize.
        Vector3 across = (Vector3.Up - along * along.Y).Normalized;
        Vector3 outward = Vector3.Cross(across, along);
        Ring Station(float share, float thickness, float width, float bulge)
        {
            Vector3 center = Vector3.Lerp(Wrist, knuckles, share) + outward * (bulge * Millimetre);
            // Turns the oval's width from square to the hand at the wrist to parallel with the bar
            // at the knuckles, which are stacked along Y. The clamp is for the last station, whose
            // share is 1.08.
            Vector3 side = Vector3.Lerp(across, Vector3.Up, Maths.Clamp01(share));
            Ring oval = Ring.Oval(Vector3.Zero, new Vector2(thickness, width) * Millimetre, 16, squareness: 2.6f);
            return new([.. oval.Points.Select(point => center + outward * point.X + side * point.Z)]);
        }
        Wear(model, back)
            .Loft([
                Station(0, 21, 24, 0),
                Station(0.25f, 20, 33, 2),
                Station(0.6f, 17, 41, 5),
                Station(0.95f, 13, 40, 1),
                Station(1.08f, 7, 36, 0),
            ]);
        Wear(model, palm).Loft([Station(0.3f, 8, 18, 16), Station(0.55f, 9, 27, 15), Station(0.82f, 7, 29, 11.5f)]);
    }

    Vector3[] FingerJoints(int finger)
    {
        // Gives knuckle heights of 27, 7.5, -12 and -31.5 mm.
        float height = IndexHeight - finger * FingerSpacing;
        Vector3 knuckle = new(bar.X + FingerRadius * 1.35f, height, bar.Y * 0.2f);
        if (pose == HandPose.Trigger && finger == 0)
            return [knuckle, knuckle + Point(-4, -6, 38), knuckle + Point(-17, -14, 57), knuckle + Point(-35, -16, 57)];

        // The other fingers close below the trigger guard.
        float drop = pose == HandPose.Trigger ? -0.005f : 0;
        List<Vector3> joints = [knuckle];
        // Carried over from bone to bone, so each one starts on the curve where the last one
        // ended.
        float angle = 0.2f;
        foreach (float bone in bones)
        {
            float length = bone * fingerScales[finger];
            height += length * Slant;
            Vector3 joint;
            // Walks round an ellipse one finger radius outside the bar until the straight distance
            // from the last joint reaches the bone's length. A bone can overshoot by part of a
            // step, and the full turn is a limit that ends the search on a bar too thin for the
            // finger.
            do
            {
                angle += 0.02f;
                (float sin, float cos) = MathF.SinCos(angle);
                joint = new((bar.X + FingerRadius) * cos, height + drop, (bar.Y + FingerRadius) * sin);
            } while (Vector3.Distance(joint, joints[^1]) < length && angle < MathF.Tau);
            joints.Add(joint);
        }
        return [.. joints];
    }

    /// <summary>
    /// Measured from the bar's own side and rear, so the thumb moves with its radii. In Cradle it
    /// lies along the bar, in Cup it points forwards on the palm side, and otherwise it crosses
    /// behind to the far side: with a 15 mm half-width, X goes 13, -11, -25, -26.
    /// </summary>
    Vector3[] ThumbJoints()
    {
        (float side, float rear) = (bar.X / Millimetre, -bar.Y / Millimetre);
        return pose switch
        {
            HandPose.Cradle =>
            [
                Point(side + 17, -22, rear - 18),
                Point(side - 6, 12, rear - 16),
                Point(2, 42, rear - 10),
                Point(-3, 68, rear - 8),
            ],
            HandPose.Cup =>
            [
                Point(side + 2, 0, rear - 26),
                Point(side + 3, 34, rear + 4),
                Point(side - 1, 40, rear + 40),
                Point(side - 3, 37, rear + 68),
            ],
            _ =>
            [
                Point(side - 2, 8, rear - 38),
                Point(-side + 4, 28, rear - 14),
                Point(-side - 10, 32, rear + 14),
                Point(-side - 11, 24, rear + 40),
            ],
        };
    }
}

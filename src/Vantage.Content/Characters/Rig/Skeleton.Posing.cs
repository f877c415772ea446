/*
 * Turns poses into clips. Bake samples a movement at even phases, and Solve turns each pose into
 * joint turns: trunk first, then legs and arms through Bend, which places two bones by the law of
 * cosines. While Solve works, its array holds turns against the ground, which PlaceLeg and
 * PlaceArm read and add to; only at the end are they made relative to the parents. The limb code
 * steps from a joint to the next by adding 1 or 2 to its Bone, so it leans on the order of that
 * enum.
 */
namespace Vantage.Content;

sealed partial class Skeleton
{
    const float SamplesPerSecond = 30;

    /// <summary>The height of a wrist that lies on the floor.</summary>
    const float LowestWrist = 4;

    /// <summary>Samples a movement, given by its phase from 0 to 1, into a clip.</summary>
    public AnimationClip Bake(string name, float seconds, WrapMode wrap, Func<float, Pose> movement)
    {
        // Long clips are slow ones, and need fewer samples.
        var clip = new AnimationClip(name, seconds, wrap, seconds > 2.5f ? SamplesPerSecond / 4 : SamplesPerSecond);
        int last = clip.SampleCount - 1;
        // Poses are solved once per sample and kept, since the curves below ask for the same
        // samples again for each bone.
        var hips = new Vector3[last + 1];
        var turns = new Quaternion[last + 1][];
        for (int i = 0; i <= last; i++)
        {
            Pose pose = movement((float)i / last);
            turns[i] = Solve(pose);
            // Solve leaves the heading in the hips' turn, so this swings the place of the hips
            // about the figure's origin along with the body.
            hips[i] = turns[i][(int)Bone.Hips] * pose.Hips * Metres;
        }

        // Only the hips move; every other joint keeps its offset and merely turns, so bones cannot
        // change length.
        clip.Move(Names[(int)Bone.Hips], time => hips[SampleAt(time)]);
        foreach (Bone bone in Bones)
            clip.Turn(Names[(int)bone], time => turns[SampleAt(time)][(int)bone]);
        return clip;

        int SampleAt(float time) => (int)MathF.Round(time / seconds * last);
    }

    /// <summary>
    /// The twist is applied first, then the lean, then the tilt, both about the ground's axes. A
    /// chest twisted 90 to the right with a lean of 20 therefore still leans to the figure's front.
    /// </summary>
    static Quaternion Bearing(Vector3 angles) =>
        Quaternion.FromEuler(0, 0, angles.Z)
        * Quaternion.FromEuler(angles.X, 0, 0)
        * Quaternion.FromEuler(0, angles.Y, 0);

    /// <summary>The turn of a limb that runs along a direction and hinges about an axis.</summary>
    static Quaternion Along(Vector3 direction, Vector3 hinge)
    {
        // Limbs run down their own -Y, hence the minus. The hinge becomes the X axis, and must be
        // of unit length and square to the direction, or the matrix is no rotation.
        Vector3 up = -direction.Normalized;
        Vector3 front = Vector3.Cross(hinge, up);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(hinge.AsVector4(), up.AsVector4(), front.AsVector4(), Vector4.UnitW)
        );
    }

    /// <summary>Each joint's turn against its parent.</summary>
    Quaternion[] Solve(in Pose pose)
    {
        var turns = new Quaternion[Bones.Length];
        (Quaternion pelvis, Quaternion chest, Quaternion head) = (
            Bearing(pose.Pelvis),
            Bearing(pose.Chest),
            Bearing(pose.Head)
        );
        turns[(int)Bone.Hips] = Quaternion.Identity;
        turns[(int)Bone.Pelvis] = pelvis;
        // With the pelvis level and the chest leaning 20, the spine leans about 12, which spreads
        // the bend over the joints.
        turns[(int)Bone.Spine] = Quaternion.Blend(pelvis, chest, 0.6f);
        turns[(int)Bone.Chest] = chest;
        turns[(int)Bone.Neck] = Quaternion.Blend(chest, head, 0.5f);
        turns[(int)Bone.Head] = head;

        PlaceLeg(turns, Bone.LeftThigh, pose.Hips, pose.LeftFoot, pose.LeftSole);
        PlaceLeg(turns, Bone.RightThigh, pose.Hips, pose.RightFoot, pose.RightSole);
        PlaceArm(turns, Bone.LeftArm, pose);
        PlaceArm(turns, Bone.RightArm, pose);

        // Runs from the last joint to the first because a parent comes before its children: each
        // child needs its parent's turn still against the ground.
        for (int i = turns.Length - 1; i > 0; i--)
            turns[i] = Quaternion.Conjugate(turns[(int)joints[i].Parent]) * turns[i];
        // Set after the loop, which took the hips as unturned. Set earlier, the heading would be
        // divided out of the joints below and lost.
        turns[(int)Bone.Hips] = Quaternion.FromEuler(0, pose.Heading, 0);
        return turns;
    }

    void PlaceLeg(Quaternion[] turns, Bone thigh, Vector3 hips, Vector3 ankle, Vector3 sole)
    {
        Quaternion pelvis = turns[(int)Bone.Pelvis];
        Vector3 reach = ankle - hips - pelvis * joints[(int)thigh].Offset;

        // Square to the leg, so that the knee cannot flip as the leg swings through the level.
        Vector3 knee = Vector3.Cross(reach, Bearing(sole with { Z = 0 }) * Vector3.Right);
        Bend(turns, thigh, reach, knee, 1);
        turns[(int)thigh + 2] = Bearing(sole);
    }

    void PlaceArm(Quaternion[] turns, Bone arm, in Pose pose)
    {
        bool right = arm == Bone.RightArm;
        Vector3 side = new(right ? 1 : -1, 1, 1);
        Quaternion chest = turns[(int)Bone.Chest];
        Vector3 heart = pose.Hips + turns[(int)Bone.Spine] * joints[(int)Bone.Chest].Offset;
        Vector3 shoulder = heart + chest * joints[(int)arm].Offset;

        Quaternion gun = Quaternion.FromEuler(pose.Gun);
        Quaternion gripping = gun * (right ? Grip.RightHand : Grip.LeftHand);
        // The butt follows the chest but the gun's angles are against the ground, so a leaning
        // chest carries the gun without tipping it. The right fist sits at the gun's origin, the
        // left at Support.
        Vector3 fist = heart + chest * pose.Butt + gun * ((right ? Vector3.Zero : pose.Support) - Grip.Butt);
        Vector3 free = shoulder + chest * ((right ? pose.RightHand : pose.LeftHand) * side * Reach);
        float hold = right ? pose.RightHold : pose.LeftHold;
        Vector3 wrist = Vector3.Lerp(free, fist - gripping * (Grip.Fist * side), hold);
        wrist.Y = MathF.Max(wrist.Y, LowestWrist);
        Bend(turns, arm, wrist - shoulder, chest * ((right ? pose.RightElbow : pose.LeftElbow) * side), -1);

        Quaternion hand = turns[(int)arm + 1] * Quaternion.FromEuler(0, -pose.PalmRoll * side.X, 0);
        if (pose.Slack > 0)
        {
            // The palm turns down when the chest faces the floor and up when it faces the sky, on
            // both sides, as side.X mirrors the sign.
            Vector3 hinge = Vector3.Up * MathF.CopySign(1, -side.X * (chest * Vector3.Forward).Y);
            hand = Quaternion.Blend(hand, Along((hand * Vector3.Down).Flat, hinge), pose.Slack);
        }
        turns[(int)arm + 2] = Quaternion.Blend(hand, gripping, hold);
    }

    /// <summary>Turns two bones so that they span <paramref name="reach"/>, or stretch towards it, with the joint between them pointing a given way.</summary>
    void Bend(Quaternion[] turns, Bone upper, Vector3 reach, Vector3 pointing, float hingeSign)
    {
        (float first, float second) = (-joints[(int)upper + 1].Offset.Y, -joints[(int)upper + 2].Offset.Y);
        // A target out of reach is only pointed at. Arms of 29 and 26 stop at 54.89, just short of
        // straight, which keeps the root below positive; the floor of 8 exceeds the difference
        // between the two bones, 3 here and 1 in a leg.
        float span = Math.Clamp(reach.Length(), 8, (first + second) * 0.998f);
        Vector3 line = reach.Normalized;
        Vector3 aside = (pointing - line * Vector3.Dot(pointing, line)).Normalized;
        // How far along the line the middle joint lies. For bones of 29 and 26 spanning 40 it is
        // 22.06, and the joint stands 18.8 off the line.
        float along = (first * first - second * second + span * span) / (2 * span);
        Vector3 middle = line * along + aside * MathF.Sqrt(first * first - along * along);
        // Knees point forwards and elbows backwards; the sign brings both hinges to the limb's +X,
        // without which forearms would come out turned half round.
        Vector3 hinge = Vector3.Cross(aside, line) * hingeSign;
        turns[(int)upper] = Along(middle, hinge);
        turns[(int)upper + 1] = Along(line * span - middle, hinge);
    }
}

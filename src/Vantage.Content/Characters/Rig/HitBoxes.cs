namespace Vantage.Content;

/// <summary>What bullets hit: a ball for the head and capsules for the rest, carried by the joints.</summary>
static class HitBoxes
{
    /// <summary>Arms no thicker than this many times a man's get none, so that a raised gun does not shield the head.</summary>
    const float ThinArms = 1.3f;

    public static void Add(Skin skin, Physique physique)
    {
        Box(Bone.Head, "GangsterHead").Add(new SphereCollider { Center = new(0, 0.095f, 0.005f), Radius = 0.135f });
        Capsule(Bone.Spine, 50, -16, 21 * physique.Trunk.Evaluate(122));
        foreach (Bone thigh in (ReadOnlySpan<Bone>)[Bone.LeftThigh, Bone.RightThigh])
            Limb(thigh, 44, 10 * physique.Legs.Evaluate(60));

        float arms = physique.Arms.Evaluate(-20);
        if (arms > ThinArms)
            foreach (Bone arm in (ReadOnlySpan<Bone>)[Bone.LeftArm, Bone.RightArm])
                Limb(arm, Skeleton.UpperArm * physique.Skeleton.Reach, 6.5f * arms);

        void Limb(Bone upper, float length, float radius)
        {
            Capsule(upper, radius, -length - radius / 2, radius);
            Capsule(upper + 1, radius / 2, -length - radius / 2, radius * 0.8f);
        }

        void Capsule(Bone bone, float top, float bottom, float radius) =>
            Box(bone, "GangsterBody")
                .Add(
                    new CapsuleCollider
                    {
                        Center = Vector3.Up * (top + bottom) / 2 * Skeleton.Metres,
                        Height = (top - bottom) * Skeleton.Metres,
                        Radius = radius * Skeleton.Metres,
                    }
                );

        SceneObject Box(Bone bone, string label) => new("HitBox", skin.Joints[(int)bone]) { Label = label };
    }
}

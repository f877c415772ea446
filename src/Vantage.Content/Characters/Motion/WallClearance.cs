namespace Vantage.Content;

/// <summary>
/// Keeps a figure's body out of the walls that its feet keep clear of. A body falls up to its own height from where
/// it stood, and one wider than the walkable surface's margin brushes the walls that it walks along; either way the
/// body, with its hit boxes, is slid back from the wall, while the figure stays where its behaviour put it.
/// </summary>
sealed class WallClearance(Skin skin, SceneObject body, float size) : Component
{
    /// <summary>Metres that the walkable surface keeps between a walking figure and a wall.</summary>
    const float WalkedClearance = 0.45f;

    /// <summary>A head lower than this, in heights of the figure, belongs to a body that is falling or lies.</summary>
    const float DownAt = 0.45f;

    /// <summary>Metres above the feet of the lowest probe, and of the others while the body stands.</summary>
    const float LowestProbe = 0.25f;

    /// <summary>Shares of the figure's height at which a standing body is felt for walls round about.</summary>
    static readonly float[] standingProbes = [0.45f, 0.8f];

    /// <summary>The parts of a body that reach furthest when it lies, and their half thickness at a height of 1.</summary>
    static readonly (Bone Bone, float Radius)[] lyingProbes =
    [
        (Bone.Head, 0.13f),
        (Bone.Chest, 0.16f),
        (Bone.LeftHand, 0.06f),
        (Bone.RightHand, 0.06f),
        (Bone.LeftFoot, 0.08f),
        (Bone.RightFoot, 0.08f),
    ];

    const float Height = 1.8f;
    const float SlideRate = 6;
    const float SettledSeconds = 1;
    const float StillMetres = 0.002f;

    static readonly LayerMask walls = LayerMask.Of(Layers.Scenery, Layers.Platforms, Layers.Barriers);

    /// <summary>Metres from the middle to the side of a body that stands.</summary>
    public float HalfWidth { get; set; } = 0.35f;

    /// <summary>In the world, from where the body would be; and where it is going.</summary>
    Vector3 shift,
        wanted;
    Vector3 lastHead;
    float stillSince;

    bool Wide => HalfWidth > WalkedClearance;

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;
        Vector3 feet = Owner.Position;
        Vector3 head = skin.Joints[(int)Bone.Head].Position - shift;
        bool lying = head.Y - feet.Y < DownAt * Height * size;
        if (Vector3.Distance(head, lastHead) > StillMetres)
            stillSince = Clock.Now;
        lastHead = head;

        // A body that has come to rest is felt for no more, until it moves.
        if (!lying || Clock.Now - stillSince < SettledSeconds)
            wanted =
                lying ? LyingClear(feet)
                : Wide ? StandingClear(feet)
                : Vector3.Zero;
        shift = Vector3.Lerp(shift, wanted, Maths.Clamp01(SlideRate * Clock.Delta));
        body.LocalPosition = Quaternion.Conjugate(Owner.Rotation) * shift;
    }

    Vector3 StandingClear(Vector3 feet)
    {
        Vector3 push = Vector3.Zero;
        foreach (float share in standingProbes)
            for (int side = 0; side < 8; side++)
            {
                Vector3 away = Quaternion.FromEuler(0, side * 45, 0) * Vector3.Forward;
                Vector3 from = feet + Vector3.Up * (share * Height * size);
                Push(ref push, from, away, HalfWidth);
            }
        return push;
    }

    /// <summary>Each part is felt for along the floor, from above the feet, which stood where no wall is.</summary>
    Vector3 LyingClear(Vector3 feet)
    {
        Vector3 push = Vector3.Zero;
        foreach ((Bone bone, float radius) in lyingProbes)
        {
            Vector3 part = skin.Joints[(int)bone].Position - shift;
            Vector3 from = new(feet.X, MathF.Max(part.Y, feet.Y + LowestProbe), feet.Z);
            Vector3 outward = (part - from).Flat;
            float reach = outward.Length();
            if (reach > 0.05f)
                Push(ref push, from, outward / reach, reach + radius * size);
        }
        return push;
    }

    /// <summary>Adds what is missing of a push back from a wall met along the way.</summary>
    static void Push(ref Vector3 wanted, Vector3 from, Vector3 away, float reach)
    {
        if (!Physics.Raycast(from, away, reach, walls, out RayHit hit))
            return;
        float missing = reach - hit.Distance - Vector3.Dot(wanted, -away);
        if (missing > 0)
            wanted -= away * missing;
    }
}

/*
 * Each channel that clips move has one slot, shared by those clips, with its value at rest, the
 * one wanted now and the one last shown. For each pose the caller runs Begin, then Mix once per
 * clip from the bottom layer up, then Show, which moves the shown values towards the wanted ones
 * and writes them to the objects. FadeOver only sets how long that approach takes. Slots are made
 * when a clip is first mixed.
 */
using System.Runtime.InteropServices;

namespace Vantage.Engine;

/// <summary>
/// Blends clips into a pose and gives it to the objects below one root. A fade starts from the pose last shown, so it
/// may be interrupted at any moment without a jump.
/// </summary>
sealed class PoseMixer(SceneObject root)
{
    struct Slot
    {
        public Track Track;
        public SceneObject Target;
        public Vector4 Rest;
        public Vector4 Wanted;
        public Vector4 Shown;
    }

    readonly List<Slot> slots = [];
    readonly Dictionary<AnimationClip, int[]> bindings = [];
    float fadeLeft;

    public void FadeOver(float seconds) => fadeLeft = seconds;

    /// <summary>Starts a pose. What no clip moves goes back to where it was before any clip did.</summary>
    public void Begin()
    {
        foreach (ref Slot slot in CollectionsMarshal.AsSpan(slots))
            slot.Wanted = slot.Rest;
    }

    /// <summary>Lays a clip, at a share of its length, over the pose so far; with a mask, on those objects alone.</summary>
    public void Mix(AnimationClip clip, float progress, float weight = 1, HashSet<string>? mask = null)
    {
        // Binding comes before the span is taken, because it may add slots and move the list's
        // storage, leaving an earlier span stale.
        int[] bound = Bind(clip);
        float place = Maths.Clamp01(progress) * (clip.SampleCount - 1);
        // Capped so that sample + 1 exists at the end: with 31 samples, progress 1 gives place 30,
        // sample 29 and a share of 1.
        int sample = Math.Min((int)place, clip.SampleCount - 2);
        Span<Slot> all = CollectionsMarshal.AsSpan(slots);
        for (int i = 0; i < bound.Length; i++)
        {
            Track track = clip.Tracks[i];
            if (mask is not null && !mask.Contains(track.Channel.Target))
                continue;
            ref Slot slot = ref all[bound[i]];
            Vector4 value = Vector4.Lerp(track.Samples[sample], track.Samples[sample + 1], place - sample);
            slot.Wanted = Blend(track.Channel.Kind, slot.Wanted, value, weight);
        }
    }

    public void Show(float seconds)
    {
        // Dividing by what is left gives even steps towards a still target: with 0.2 left and
        // frames of 0.05, the shares are 1/4, 1/3, 1/2 and 1.
        float share = fadeLeft > seconds ? seconds / fadeLeft : 1;
        fadeLeft = MathF.Max(0, fadeLeft - seconds);
        foreach (ref Slot slot in CollectionsMarshal.AsSpan(slots))
        {
            slot.Shown = Blend(slot.Track.Channel.Kind, slot.Shown, slot.Wanted, share);
            Write(slot.Track, slot.Target, slot.Shown);
        }
    }

    static Vector4 Blend(TrackKind kind, Vector4 from, Vector4 to, float share)
    {
        if (share >= 1)
            return to;
        if (kind != TrackKind.Rotation)
            return Vector4.Lerp(from, to, share);
        return Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4();
    }

    static Vector4 Read(TrackKind kind, SceneObject target) =>
        kind switch
        {
            TrackKind.Position => target.LocalPosition.AsVector4(),
            TrackKind.Rotation => target.LocalRotation.AsVector4(),
            TrackKind.Scale => target.LocalScale.AsVector4(),
            _ => Vector4.Zero,
        };

    // csharpier-ignore
    static void Write(Track track, SceneObject target, Vector4 value)
    {
        switch (track.Channel.Kind)
        {
            case TrackKind.Position: target.LocalPosition = value.AsVector3(); break;
            // Samples are blended as plain vectors, and a share of 1 passes them through, so the
            // length is restored here.
            case TrackKind.Rotation: target.LocalRotation = Vector4.Normalize(value).AsQuaternion(); break;
            case TrackKind.Scale: target.LocalScale = value.AsVector3(); break;
            case TrackKind.Value: track.Set!(target, value.X); break;
        }
    }

    int[] Bind(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out int[]? bound))
            return bound;
        bound = new int[clip.Tracks.Count];
        for (int i = 0; i < bound.Length; i++)
            bound[i] = SlotOf(clip.Tracks[i]);
        return bindings[clip] = bound;
    }

    /// <summary>
    /// Channels compare by name and kind, so the track that first makes a slot does the writing for
    /// later clips too.
    /// </summary>
    int SlotOf(Track track)
    {
        for (int i = 0; i < slots.Count; i++)
            if (slots[i].Track.Channel == track.Channel)
                return i;

        (string name, TrackKind kind) = track.Channel;
        SceneObject target =
            (kind == TrackKind.Value || name == "" ? root : root.FindNamed(name))
            ?? throw new InvalidOperationException($"{root.Path} has no {name} for a clip to move");
        // A named number cannot be read back, so it rests at 0.
        Vector4 rest = Read(kind, target);
        slots.Add(
            new()
            {
                Track = track,
                Target = target,
                Rest = rest,
                Wanted = rest,
                Shown = rest,
            }
        );
        return slots.Count - 1;
    }
}

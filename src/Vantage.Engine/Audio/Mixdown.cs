namespace Vantage.Engine;

/// <summary>
/// Turns the mixer's voices into a stereo signal. The game's thread calls <see cref="Follow"/> once a frame, and the
/// sound device's thread calls <see cref="Fill"/> whenever it needs more.
/// </summary>
public sealed class Mixdown
{
    /// <summary>The share by which a volume nears its target each sample: about 4 ms, so that no change clicks.</summary>
    const float Glide = 0.008f;

    /// <summary>The limiter holds the sum under this level, and recovers by this much each sample.</summary>
    const float Ceiling = 0.95f;
    const float Recovery = 1f / (0.25f * SoundClip.SampleRate);

    const float Inaudible = 1e-4f;

    struct Playhead
    {
        public int Id;
        public float[] Samples;
        public double Position;
        public float Pitch;
        public bool Loops;
        public bool Paused;
        public bool Ended;
        public Vector2 Gain;
        public Vector2 TargetGain;
    }

    readonly Lock gate = new();
    readonly Playhead[] playheads = new Playhead[96];
    int count;
    float limiter = 1;

    public void Follow(ReadOnlySpan<Voice> voices)
    {
        lock (gate)
        {
            foreach (ref Playhead playhead in playheads.AsSpan(0, count))
                (playhead.Ended, playhead.TargetGain) = (true, Vector2.Zero);
            foreach (Voice voice in voices)
                Follow(voice);
            for (int i = count - 1; i >= 0; i--)
                if (playheads[i].Ended && playheads[i].Gain.Length() < Inaudible)
                    playheads[i] = playheads[--count];
        }
    }

    /// <summary>Each frame is a left and a right sample, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
            foreach (ref Playhead playhead in playheads.AsSpan(0, count))
                Play(ref playhead, frames);

        foreach (ref Vector2 frame in frames)
        {
            float loudest = MathF.Max(Ceiling, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            limiter = MathF.Min(limiter + Recovery, Ceiling / loudest);
            frame *= limiter;
        }
    }

    static void Play(ref Playhead head, Span<Vector2> frames)
    {
        float[] samples = head.Samples;
        foreach (ref Vector2 frame in frames)
        {
            if (head.Loops && head.Position >= samples.Length)
                head.Position -= samples.Length;
            if (head.Position >= samples.Length || (head.Paused && head.Gain.LengthSquared() < Inaudible * Inaudible))
            {
                head.Gain = Vector2.Zero;
                return;
            }
            int index = (int)head.Position;
            float next = samples[index + 1 == samples.Length ? 0 : index + 1];
            head.Gain += (head.TargetGain - head.Gain) * Glide;
            frame += head.Gain * float.Lerp(samples[index], next, (float)(head.Position - index));
            head.Position += head.Pitch;
        }
    }

    void Follow(Voice voice)
    {
        Vector2 gain = voice.Paused
            ? Vector2.Zero
            : voice.Gain * Vector2.Min(Vector2.One, new(1 - voice.Pan, 1 + voice.Pan));
        int i = 0;
        while (i < count && playheads[i].Id != voice.Id)
            i++;
        if (i == count)
        {
            if (count == playheads.Length || voice.Clip.SamplesWhenReady() is not { } samples)
                return;

            // A sound from its start keeps its attack; one that joins late glides in.
            playheads[count++] = new Playhead
            {
                Id = voice.Id,
                Samples = samples,
                Position = voice.Time * SoundClip.SampleRate,
                Gain = voice.Time == 0 ? gain : Vector2.Zero,
            };
        }

        ref Playhead head = ref playheads[i];
        (head.Pitch, head.Loops, head.Paused) = (voice.Pitch, voice.Loops, voice.Paused);
        (head.Ended, head.TargetGain) = (false, gain);
    }
}

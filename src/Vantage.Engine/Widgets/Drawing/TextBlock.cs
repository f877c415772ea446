/*
 * Breaks a text into lines and shrinks its font until they fit the wanted room. Set stores the
 * request and has Break rebuild the lines at each size tried, while LineFrom finds where one line
 * ends. Lines hold indices into the request's text, so they are read together with Letter and
 * Advance, and only until the next Set that changes the request.
 */
namespace Vantage.Engine;

/// <summary>A text broken into lines that fit a room. The breaks do not depend on the size of the window.</summary>
sealed class TextBlock
{
    /// <summary>From baseline to baseline, in font sizes.</summary>
    public const float LineSpacing = 1.35f;

    const float SmallestShare = 0.6f;
    const float ShrinkStep = 0.04f;

    public readonly record struct Request(
        string Text,
        float Size,
        bool Bold,
        bool Capitals,
        float Tracking,
        bool Wraps,
        Vector2 Room
    );

    /// <param name="Width">In font sizes.</param>
    public readonly record struct Line(int Start, int End, float Width);

    Request request;

    public List<Line> Lines { get; } = [];
    public Typeface Face => request.Bold ? Typeface.Bold : Typeface.Regular;
    public float Size { get; private set; }

    /// <summary>From the top of the first line's capitals to the last line's baseline.</summary>
    public Vector2 Extent { get; private set; }
    public bool Overflows => Extent.X > request.Room.X + 0.01f || Extent.Y > request.Room.Y + 0.01f;

    public TextBlock Set(in Request wanted)
    {
        if (wanted == request)
            return this;
        request = wanted;
        float share = 1;
        // Each smaller size breaks the text afresh; at the smallest share the text is kept even if
        // it still overflows.
        do
        {
            Break(request.Size * share);
            share -= ShrinkStep;
        } while (Overflows && share >= SmallestShare);
        return this;
    }

    public char Letter(int index) =>
        request.Capitals ? char.ToUpperInvariant(request.Text[index]) : request.Text[index];

    public float Advance(int index) => Face.Advance(Letter(index)) + request.Tracking;

    void Break(float size)
    {
        Size = size;
        Lines.Clear();
        float widest = 0;
        // End is the space or newline itself, which the next line skips: "ab cd" broken at 2 goes
        // on at 3. With <=, an empty text or a final newline still gives an empty line.
        for (int start = 0; start <= request.Text.Length; start = Lines[^1].End + 1)
        {
            Lines.Add(LineFrom(start, request.Wraps ? request.Room.X / size : float.MaxValue));
            widest = MathF.Max(widest, Lines[^1].Width);
        }
        Extent = new Vector2(widest, Face.CapHeight + (Lines.Count - 1) * LineSpacing) * size;
    }

    Line LineFrom(int start, float room)
    {
        Line? toLastSpace = null;
        // Offsets the tracking after the last letter, so n letters have n - 1 gaps.
        float width = -request.Tracking;
        int end = start;
        for (; end < request.Text.Length && request.Text[end] != '\n'; end++)
        {
            if (request.Text[end] == ' ')
                toLastSpace = new Line(start, end, width);
            width += Advance(end);
            // Without an earlier space the word runs on whole, past the room, and Overflows then
            // makes Set shrink it.
            if (width > room && toLastSpace is { } shorter)
                return shorter;
        }
        return new(start, end, MathF.Max(0, width));
    }
}

namespace Vantage.Engine;

/// <summary>
/// A state of an <see cref="Animator"/>: one clip, or several along a float parameter, in rising order, of which the
/// two nearest are blended. It loops if its clip does, and otherwise stays at the end.
/// </summary>
public sealed record AnimatorState(string Name, string? Parameter, params (float At, AnimationClip Clip)[] Clips)
{
    public AnimatorState(string name, AnimationClip clip)
        : this(name, null, (0, clip)) { }
}

/// <summary>The integer parameter <paramref name="Selector"/> enters the state of that index; -1 asks for no change.</summary>
public sealed record AnimatorLayer(string Selector, params AnimatorState[] States)
{
    public int FirstState { get; init; }

    /// <summary>The names of the objects that the layer moves; null for all.</summary>
    public HashSet<string>? Mask { get; init; }
}

namespace Vantage.Engine;

enum TrackKind
{
    Position,
    Rotation,
    Scale,
    Value,
}

/// <summary>One thing that clips move: a property of a named object, or a named number.</summary>
readonly record struct Channel(string Target, TrackKind Kind);

sealed record Track(Channel Channel, Vector4[] Samples, Action<SceneObject, float>? Set);

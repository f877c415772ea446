namespace Vantage.Content;

enum HandPose
{
    /// <summary>Round a grip, with a finger on the trigger.</summary>
    Trigger,
    Fist,

    /// <summary>Under a handguard, the thumb along its side.</summary>
    Cradle,

    /// <summary>Over the other hand on a pistol.</summary>
    Cup,
}

/// <summary>A bar that a hand closes on. It runs along the turned Y; its radii are across and along the palm.</summary>
readonly record struct HandHold(HandPose Pose, Vector3 Center, Quaternion Turn, Vector2 Radii);

/// <summary>The places on a weapon that hands, effects and the eye need, in metres. Its parts note them as they are fitted.</summary>
sealed class GunLayout
{
    public HandHold Grip { get; set; }

    /// <summary>Where the left hand rests.</summary>
    public HandHold Support { get; set; }

    /// <summary>The rear end of the line of sight, which is parallel to the bore.</summary>
    public Vector3 Sight { get; set; }
    public Vector3 Muzzle { get; set; }
    public Vector3 Port { get; set; }

    /// <summary>Where a hand takes hold of the magazine, and the way that it comes out.</summary>
    public Vector3 MagazineHold { get; set; }
    public Vector3 MagazineExit { get; set; } = Vector3.Down;

    /// <summary>Where a hand takes hold of the action, and how far back it goes.</summary>
    public Vector3 ActionHold { get; set; }
    public float ActionTravel { get; set; }

    public Dictionary<GunPiece, Vector3> Pivots { get; } = [];

    public Vector3 PivotOf(GunPiece piece) => Pivots.GetValueOrDefault(piece);
}

namespace Vantage.Content;

/// <summary>
/// How hands meet a gun. Every enemy's gun has these points, in centimetres from the middle of its pistol grip with the
/// barrel along +Z, so one clip serves them all.
/// </summary>
static class Grip
{
    public const float BoreHeight = 8;

    public static readonly Vector3 Butt = new(0, 5, -26);
    public static readonly Vector3 Foregrip = new(0, 6, 27);
    public static readonly Vector3 Magazine = new(-1, -6, 15);

    /// <summary>The hollow of the right fist, from its wrist.</summary>
    public static readonly Vector3 Fist = new(-2.2f, -8.3f, 0);

    public static readonly Quaternion RightHand = Quaternion.FromEuler(-76, 0, 0);
    public static readonly Quaternion LeftHand = Quaternion.FromEuler(0, 0, 52) * Quaternion.FromEuler(-32, 0, 0);
}

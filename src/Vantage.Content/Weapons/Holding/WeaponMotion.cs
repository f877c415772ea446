using static Vantage.Content.Sketch;

namespace Vantage.Content;

/// <summary>
/// Writes one clip of a held weapon. A key is a share of the clip's length, an offset from the place of rest in
/// millimetres, and Euler angles; a track is at rest at both ends unless a key says otherwise.
/// </summary>
sealed class WeaponMotion(string name, float seconds, GunLayout layout)
{
    public readonly record struct Key(float Share, Vector3 Offset = default, Vector3 Euler = default);

    public AnimationClip Clip { get; } = new(name, seconds);

    public WeaponMotion Gun(params Key[] keys) => Track(HeldWeapon.Gun, Vector3.Zero, Quaternion.Identity, keys);

    public WeaponMotion Piece(GunPiece piece, params Key[] keys) =>
        Track($"{piece}", layout.PivotOf(piece), Quaternion.Identity, keys);

    public WeaponMotion RightHand(params Key[] keys) =>
        Track(HeldWeapon.RightHand, layout.Grip.Center, layout.Grip.Turn, keys);

    public WeaponMotion LeftHand(params Key[] keys) =>
        Track(HeldWeapon.LeftHand, layout.Support.Center, layout.Support.Turn, keys);

    /// <summary>A key that takes the left hand to a point of the gun, given in metres, and turns it in the gun's space.</summary>
    public Key Reach(float share, Vector3 point, Vector3 offset, Vector3 euler) =>
        new(
            share,
            (point - layout.Support.Center) / Millimetre + offset,
            (Quaternion.Inverse(layout.Support.Turn) * Quaternion.FromEuler(euler)).Euler
        );

    /// <summary>The piece is out of sight from this share of the clip to its end.</summary>
    public WeaponMotion Vanish(GunPiece piece, float share)
    {
        Clip.Scale($"{piece}", time => time < share * seconds ? Vector3.One : Vector3.Zero);
        return this;
    }

    WeaponMotion Track(string target, Vector3 home, Quaternion homeTurn, Key[] keys)
    {
        keys = [new(0), new(1), .. keys];
        var offset = AnimationClip.Through([.. keys.Select(key => (key.Share * seconds, key.Offset * Millimetre))]);
        var euler = AnimationClip.Through([.. keys.Select(key => (key.Share * seconds, key.Euler))]);
        Clip.Move(target, time => home + offset(time))
            .Turn(target, time => homeTurn * Quaternion.FromEuler(euler(time)));
        return this;
    }
}

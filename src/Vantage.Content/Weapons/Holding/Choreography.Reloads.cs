/*
 * Works out the clip "Reload" for the weapon's mechanism. Reload starts a motion as long as the
 * handling's reload time, Present adds the gun's own movement, and one of the loaders adds keys
 * for the magazine, the action and the left hand. Keys are placed by shares of the clip around
 * Out, In and Racked, so a longer reload stretches them all alike. Pieces and hand stay together
 * only because their keys use the same shares and offsets.
 */
using Key = Vantage.Content.WeaponMotion.Key;

namespace Vantage.Content;

sealed partial class Choreography
{
    /// <summary>Shares of a reload at which its sound has the magazine out, the next one in, and the action worked.</summary>
    const float Out = 0.17f,
        In = 0.62f,
        Racked = 0.8f;

    /// <summary>Millimetres from the gun to the pouches, which are off the screen.</summary>
    static readonly Vector3 pouch = new(-70, -420, -170);
    static readonly Vector3 onMagazine = new(8, 18, 0),
        onHandle = new(0, 10, -12);

    WeaponMotion Reload()
    {
        WeaponMotion motion = Motion("Reload", handling.ReloadTime);
        // The order of the arms counts: the test for a magazine that leaves upwards is reached
        // only by mechanisms not named above it, such as Rotary. A thrown weapon gets an empty
        // motion of the right length. A blade does not come here, as Clips gives it its own.
        return handling.Mechanism switch
        {
            Mechanism.Thrown => motion,
            Mechanism.Pump => LoadShells(Present(motion, new(-30, 80, 60), new(-14, -14, -48))),
            Mechanism.Revolver => LoadCylinder(Present(motion, new(-40, 30, 20), new(-16, -22, -14))),
            Mechanism.Slide => ChangeMagazine(Present(motion, new(-20, 80, 40), new(-24, -20, -24))),
            Mechanism.Belt => OpenLid(ChangeMagazine(Present(motion, new(-10, 60, 130), new(-6, -20, -14)))),
            _ when layout.MagazineExit.Y > 0 => ChangeMagazine(Present(motion, new(-10, -25, 150), new(-6, -20, 16))),
            _ => ChangeMagazine(Present(motion, new(-20, 85, 110), new(-13, -20, -26))),
        };
    }

    /// <summary>Brings the gun up where the work can be seen; it jolts as it is loaded and as it is cocked.</summary>
    static WeaponMotion Present(WeaponMotion motion, Vector3 offset, Vector3 turn) =>
        motion.Gun(
            new(Out - 0.03f, offset, turn),
            new(Out + 0.07f, offset + new Vector3(0, -10, 0), turn + new Vector3(2, 0, 3)),
            new(In - 0.02f, offset, turn + new Vector3(0, -2, -2)),
            new(In + 0.02f, offset + new Vector3(4, 14, 0), turn + new Vector3(-3, -2, -4)),
            new(Racked - 0.04f, offset * new Vector3(1, 0.3f, 1.3f), turn * 0.5f),
            new(Racked + 0.03f, offset * new Vector3(1, 0.3f, 1.15f), turn * 0.45f)
        );

    WeaponMotion ChangeMagazine(WeaponMotion motion)
    {
        // The magazine passes this point both ways, so that it slides straight out and in instead
        // of cutting across the gun. An exit of (0, -1, -0.3) gives (0, -85, -25.5).
        Vector3 clear = layout.MagazineExit * 85;
        Key[] path =
        [
            new(Out),
            new(Out + 0.07f, clear),
            new(0.36f, pouch),
            new(0.42f, pouch),
            new(In - 0.08f, clear),
            new(In),
            new(In + 0.03f),
        ];
        // The hand takes the magazine's own shares and offsets, so it carries it all the way. The
        // wait at the pouch, from 0.36 to 0.42, is where one magazine passes for the next.
        List<Key> hand = [.. path.Select(key => motion.Reach(key.Share, layout.MagazineHold, key.Offset, onMagazine))];

        // The left hand works only a handle on its own side; any other action closes by itself.
        if (layout.ActionHold.X < 0 && layout.ActionTravel > 0)
        {
            // The hand meets the handle at 0.75 and is a full stroke back at 0.82, the same shares
            // as the action's keys below. Change them together, or the hand slips off.
            Vector3 beside = new(-24, -44, 14);
            hand.Add(motion.Reach(Racked - 0.05f, layout.ActionHold, beside, onHandle));
            hand.Add(motion.Reach(Racked + 0.02f, layout.ActionHold, beside + Stroke, onHandle));
        }
        else
            hand.Add(new(Racked));
        return motion
            .Piece(GunPiece.Magazine, path)
            .Piece(GunPiece.Action, new(Racked - 0.05f), new(Racked + 0.02f, Stroke), new(Racked + 0.05f))
            .LeftHand([.. hand]);
    }

    /// <summary>
    /// The lid is open by 0.15, before the magazine leaves at 0.17, and starts to close at 0.66,
    /// after the new one is in. It is shut at 0.72, before the action moves at 0.75.
    /// </summary>
    static WeaponMotion OpenLid(WeaponMotion motion)
    {
        Vector3 open = new(58, 0, 0);
        return motion.Piece(
            GunPiece.Lid,
            new(0.05f),
            new(Out - 0.02f, default, open),
            new(In + 0.04f, default, open),
            new(In + 0.1f)
        );
    }

    WeaponMotion LoadShells(WeaponMotion motion)
    {
        const int shells = 3;
        // Each shell gets (0.66 - 0.17) / 3, about 0.163 of the clip, and is home after 0.7 of
        // that. The three go in at about 0.28, 0.45 and 0.61, the last just before In. The count
        // is fixed, whatever the magazine holds.
        const float each = (In + 0.04f - Out) / shells;
        List<Key> shell = [new(0.08f)];
        for (int i = 0; i < shells; i++)
        {
            float start = Out + i * each;
            shell.AddRange(
                new(start, pouch * 0.4f),
                new(start + each * 0.45f, new(0, -40, -24)),
                new(start + each * 0.7f)
            );
        }
        Key[] stroke = [new(Racked - 0.04f), new(Racked + 0.03f, Stroke), new(Racked + 0.1f)];
        // The hand skips the shell's first key and follows the others 220 further back, since its
        // offsets start from its place on the pump. It then shares the stroke's keys, so hand and
        // pump move as one.
        return motion
            .Piece(GunPiece.Magazine, [.. shell])
            .Piece(GunPiece.Action, stroke)
            .LeftHand([
                .. shell[1..].Select(key => new Key(key.Share, key.Offset + new Vector3(0, -30, -220))),
                .. stroke,
            ]);
    }

    /// <summary>
    /// The cylinder stays swung out from Out to In while the left hand fetches the rounds and
    /// pushes them 40 forwards. It then spins, closing at 360 degrees, which looks the same as the
    /// start. The key at 1 holds that turn, so it does not unwind.
    /// </summary>
    WeaponMotion LoadCylinder(WeaponMotion motion)
    {
        Vector3 swung = new(-38, -10, 0),
            behind = new(-30, -30, -50);
        Vector3 hold = layout.MagazineHold;
        return motion
            .Piece(
                GunPiece.Magazine,
                new(0.1f),
                new(Out, swung),
                new(In, swung),
                new(Racked - 0.04f, swung, new(0, 0, 240)),
                new(Racked, default, new(0, 0, 360)),
                new(1, default, new(0, 0, 360))
            )
            .LeftHand(
                motion.Reach(Out, hold, new(-24, -50, 0), onMagazine),
                motion.Reach(0.38f, hold, pouch, onMagazine),
                motion.Reach(In - 0.08f, hold, behind + new Vector3(0, 0, -40), onMagazine),
                motion.Reach(In, hold, behind, onMagazine),
                motion.Reach(Racked, hold, new(0, -40, 0), onMagazine)
            );
    }
}

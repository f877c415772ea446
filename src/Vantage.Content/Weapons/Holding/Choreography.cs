/*
 * Turns a weapon's layout and handling into its animation clips, with Clips as the way in. Each
 * builder starts a named motion and adds keys for the gun, its pieces and the hands; a key has a
 * share of the clip from 0 to 1, an offset in millimetres and a turn in degrees. Fire picks its
 * builder by mechanism, and Reload does so in the other half of the class. The clip names must
 * stay as they are, since a held weapon is played by them.
 */
using Key = Vantage.Content.WeaponMotion.Key;

namespace Vantage.Content;

/// <summary>The clips of a held weapon, worked out from where its parts are.</summary>
sealed partial class Choreography(GunLayout layout, Handling handling)
{
    const float ReadySeconds = 0.55f;

    /// <summary>A throw is played at 1.7 times this speed, and the grenade leaves the hand after one second.</summary>
    const float ThrowSeconds = 2.3f,
        Release = 1.7f / ThrowSeconds;

    /// <summary>
    /// The action's full way back, turned from the layout's unit into the millimetres of the keys.
    /// With no travel it is zero, and the keys that use it hold the piece still.
    /// </summary>
    Vector3 Stroke => new(0, 0, -layout.ActionTravel / Sketch.Millimetre);

    /// <summary>
    /// A blade's stab takes the name "Fire", and its "Reload" is one second without movement, so
    /// the three common names exist for all weapons.
    /// </summary>
    public AnimationClip[] Clips() =>
        handling.Mechanism == Mechanism.Blade
            ?
            [
                Ready().Clip,
                Stab().Clip,
                Motion("Reload", 1).Clip,
                Swing("MeleeSwingLeft", -1).Clip,
                Swing("MeleeSwingRight", 1).Clip,
            ]
            : [Ready().Clip, Fire().Clip, Reload().Clip];

    WeaponMotion Motion(string name, float seconds) => new(name, seconds, layout);

    /// <summary>
    /// The gun comes up from 230 below, passes its rest by 5 at 0.68 and settles back.
    /// </summary>
    WeaponMotion Ready() =>
        Motion("Ready", ReadySeconds)
            .Gun(new(0, new(40, -230, -80), new(32, -24, 18)), new(0.68f, new(0, 5, 6), new(-2, 1, -3)));

    /// <summary>
    /// Self-loading and belt-fed guns take the last arm. Their clip grows with the kick, 0.152
    /// seconds for a KickUp of 2.4, and the action shows only 0.4 of its stroke.
    /// </summary>
    WeaponMotion Fire() =>
        handling.Mechanism switch
        {
            Mechanism.Slide => Recoil(0.22f, 0.14f, flip: 2.2f).Piece(GunPiece.Action, new(0.08f, Stroke), new(0.4f)),
            Mechanism.Revolver => TurnCylinder(),
            Mechanism.Bolt => WorkBolt(),
            Mechanism.Pump => WorkPump(),
            Mechanism.Rotary => SpinBarrels(),
            Mechanism.Thrown => Throw(),
            _ => Recoil(0.08f + handling.KickUp * 0.03f, 0.16f)
                .Piece(GunPiece.Action, new(0.12f, Stroke * 0.4f), new(0.45f)),
        };

    /// <summary>
    /// A KickUp of 2.4 with a flip of 0.3 pushes the gun back by 8 + 9.6 = 17.6 and lifts the
    /// muzzle by 0.72 degrees.
    /// </summary>
    Key Kick(float share, float flip) =>
        new(share, new(0, 0, -8 - handling.KickUp * 4), new Vector3(-flip, 0.05f, -0.2f) * handling.KickUp);

    WeaponMotion Recoil(float seconds, float peak, float flip = 0.3f) => Motion("Fire", seconds).Gun(Kick(peak, flip));

    /// <summary>
    /// The hammer is held at 24 degrees until 0.4, and only then does the cylinder move on. Its 60
    /// degrees are one of six chambers, so the next clip can start from zero unseen.
    /// </summary>
    WeaponMotion TurnCylinder() =>
        Recoil(0.4f, 0.12f, flip: 2.6f)
            .Piece(GunPiece.Action, new(0, default, new(24, 0, 0)), new(0.4f, default, new(24, 0, 0)))
            .Piece(GunPiece.Magazine, new(0.4f), new(1, default, new(0, 0, 60)));

    WeaponMotion SpinBarrels()
    {
        WeaponMotion motion = Recoil(0.05f, 0.34f, flip: 0.1f);
        // A plain function of time keeps the speed even, with 30 degrees at half the clip, so that
        // clips played one after another join into a steady spin.
        motion.Clip.Turn($"{GunPiece.Action}", time => Quaternion.FromEuler(0, 0, time / motion.Clip.Length * 60));
        return motion;
    }

    WeaponMotion WorkBolt()
    {
        Vector3 lifted = new(0, 0, 62);
        // The right hand's keys start from its grip, so this is the way from there to the knob,
        // with the hand a little below and behind it.
        Vector3 atKnob = (layout.ActionHold - layout.Grip.Center) / Sketch.Millimetre + new Vector3(0, -8, -16);
        Vector3 raised = atKnob + new Vector3(-8, 52, 0);
        // From 0.3 on, the right hand's shares repeat those of the bolt: lift, back, forward,
        // down. They must change together, or the knob leaves the hand.
        return Motion("Fire", 1.05f)
            .Gun(
                Kick(0.05f, 0.6f),
                new(0.24f),
                new(0.42f, new(-8, 12, 20), new(-3, -3, 12)),
                new(0.72f, new(-8, 8, 30), new(-1, -2, 9))
            )
            .Piece(
                GunPiece.Action,
                new(0.3f),
                new(0.39f, default, lifted),
                new(0.53f, Stroke, lifted),
                new(0.68f, default, lifted),
                new(0.77f)
            )
            .RightHand(
                new(0.16f),
                new(0.3f, atKnob),
                new(0.39f, raised),
                new(0.53f, raised + Stroke),
                new(0.68f, raised),
                new(0.77f, atKnob)
            );
    }

    WeaponMotion WorkPump()
    {
        // One set of keys serves both the pump and the left hand, which keeps the hand on it.
        Key[] stroke = [new(0.3f), new(0.52f, Stroke), new(0.76f)];
        return Motion("Fire", 0.75f)
            .Gun(
                Kick(0.06f, 0.7f),
                new(0.3f, default, new(-1, 0, 0)),
                new(0.52f, new(0, 6, -14), new(-4, -2, -7)),
                new(0.78f, new(0, 0, 8))
            )
            .Piece(GunPiece.Action, stroke)
            .LeftHand(stroke);
    }

    /// <summary>
    /// The left hand takes the ring at 0.2 and pulls it away by the same offset as the piece, which
    /// vanishes at 0.36 once clear. The hand then waits off the screen. The grenade is the magazine
    /// piece, and vanishes at Release, 1.7 / 2.3 or about 0.74, as the arm comes forward.
    /// </summary>
    WeaponMotion Throw()
    {
        WeaponMotion motion = Motion("Fire", ThrowSeconds);
        Vector3 pulled = new(-240, -200, -30),
            atRing = new(-22, -18, -6),
            pinch = new(0, 40, -20);
        return motion
            .Gun(
                new(0.14f, new(-90, 20, 0), new(0, -10, 14)),
                new(0.26f, new(-70, 24, 0), new(0, -6, 8)),
                new(0.58f, new(170, 120, -260), new(-50, 10, -20)),
                new(Release, new(-60, 130, 130), new(24, -10, 10)),
                new(0.88f, new(-140, -260, 60), new(70, -20, 20)),
                new(1, new(0, -320, -60), new(50, 0, 0))
            )
            .LeftHand(
                motion.Reach(0.15f, layout.ActionHold, atRing, pinch),
                motion.Reach(0.2f, layout.ActionHold, atRing, pinch),
                motion.Reach(0.36f, layout.ActionHold, atRing + pulled, pinch),
                new(0.5f, new(-200, -500, -100)),
                new(1, new(-200, -500, -100))
            )
            .Piece(GunPiece.Action, new(0.2f), new(0.36f, pulled), new(1, pulled))
            .Vanish(GunPiece.Action, 0.36f)
            .Vanish(GunPiece.Magazine, Release);
    }

    /// <summary>
    /// Draws back 70 by 0.2, then thrusts 170 forwards by 0.42, about 0.19 seconds into the clip.
    /// </summary>
    WeaponMotion Stab() =>
        Motion("Fire", 0.45f)
            .Gun(new(0.2f, new(20, 10, -70), new(30, 0, 0)), new(0.42f, new(-130, 90, 170), new(78, -12, 0)));

    /// <summary>Sweeps to the right for a side of 1.</summary>
    WeaponMotion Swing(string name, float side) =>
        Motion(name, 0.5f)
            .Gun(
                new(0.22f, new(-130 - side * 190, 130, -30), new(20, side * -30, side * 70)),
                new(0.38f, new(-150, 90, 130), new(80, 0, side * 80)),
                new(0.56f, new(-150 + side * 300, -20, 30), new(80, side * 70, side * 80))
            );
}

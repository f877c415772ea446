/*
 * Checks held weapons, their catalogues and their effects against what the game relies on. Weapon
 * tests build a weapon with Arsenal.InHand, play its clips and let the host run before they read
 * positions or scales. Catalogue tests read fields from the XML resources through Catalogued and
 * compare them with the arsenal and the portraits.
 */
using System.Xml.Linq;

namespace Vantage.Content.Tests;

public sealed class ArsenalTests : IDisposable
{
    readonly Host host = new();

    /// <summary>
    /// Numbers below Knife are taken, less the grenade, which has its own test.
    /// </summary>
    public static TheoryData<int> Guns => [.. Enumerable.Range(0, Arsenal.Knife).Where(i => i != Arsenal.Grenade)];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Guns))]
    public void An_aimed_gun_has_its_sights_on_the_line_of_the_eye_again_after_every_clip(int index)
    {
        HeldWeapon gun = Arsenal.InHand(index, new("Slot"));
        ClipPlayer clips = gun.Mesh.Get<ClipPlayer>();
        foreach (string clip in new[] { "Ready", "Fire", "Reload" })
        {
            clips.Play(clip);
            // The sights are read only after the clip has ended, since they may leave the line
            // while it plays.
            host.RunUntil(() => !clips.IsPlaying());
            // Only the offset across the view must vanish; how far ahead the sight sits is left
            // free.
            Assert.InRange(gun.Sight.Position.AsVector2().Length(), 0, 0.0001f);
            Assert.InRange(Vector3.Angle(gun.Sight.Forward, Vector3.Forward), 0, 0.01f);
        }
        Assert.True(gun.Muzzle.Position.Z > gun.Sight.Position.Z && gun.Muzzle.Position.Y < 0);
    }

    [Fact]
    public void The_grenade_is_in_the_hand_until_it_is_thrown_and_the_next_one_comes_with_Ready()
    {
        SceneObject mesh = Arsenal.InHand(Arsenal.Grenade, new("Slot")).Mesh;
        (ClipPlayer clips, SceneObject grenade) = (mesh.Get<ClipPlayer>(), mesh.FindNamed("Magazine")!);
        // At 1.7 times the speed, 0.95 s of play is about 1.6 s into the clip and 1.05 s is about
        // 1.8 s, so the grenade must vanish between those two points.
        clips["Fire"].Speed = 1.7f;
        clips.Play("Fire");
        host.Run(0.95f);
        Assert.Equal(Vector3.One, grenade.Scale);
        host.Run(0.1f);
        // The thrown grenade is hidden by a scale of zero, and Ready has to set it back to one.
        Assert.Equal(Vector3.Zero, grenade.Scale);
        clips.Play("Ready");
        host.Step();
        Assert.Equal(Vector3.One, grenade.Scale);
    }

    [Fact]
    public void Every_catalogued_weapon_reloads_in_the_time_that_the_armory_promises()
    {
        IEnumerable<float> promised = Catalogued("Weapons", "RELOAD").Select(time => (float)time);
        // The sequences are compared by order and length too, so the catalogue must list its
        // weapons by arsenal index with none left over.
        Assert.Equal(promised, Enumerable.Range(0, Arsenal.Knife).Select(i => Arsenal.HandlingOf(i).ReloadTime));
    }

    [Theory]
    [InlineData("Weapons")]
    [InlineData("props")]
    public void Everything_on_sale_has_a_picture(string catalogue) =>
        Assert.All(Catalogued(catalogue, "spriteName"), sprite => Assert.NotNull(Portraits.Named(sprite.Value)));

    [Fact]
    public void Passing_effects_remove_themselves()
    {
        Template[] effects =
        [
            Effects.Dust,
            Effects.RedBlood,
            Effects.ZombieBurst,
            Effects.Blast,
            Effects.Splash,
            Effects.Tracer,
        ];
        SceneObject[] copies = [.. effects.Select(effect => effect.Copy())];
        // The effects must still exist after 0.2 s and be gone by 3.2 s.
        host.Run(0.2f);
        Assert.All(copies, copy => Assert.False(copy.IsDestroyed));
        host.Run(3);
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
    }

    /// <summary>
    /// Yields the named elements at any depth in document order, which the reload test needs to
    /// match times to indices.
    /// </summary>
    static IEnumerable<XElement> Catalogued(string catalogue, string field) =>
        XDocument.Parse(Resources.Text(catalogue)!).Descendants(field);
}

using System.Xml.Linq;

namespace Vantage.Lab;

/// <summary>Side views on a clear ground, lit to stand out against the dark screens.</summary>
static class ArmoryPictures
{
    const float FieldOfView = 10;

    /// <summary>Metres. A pistol is framed as if this long, so it does not look as big as a rifle.</summary>
    const float ShortestWeapon = 0.42f;

    static readonly Atmosphere light = new()
    {
        SunColor = Color.Hex(0xFFF6EA),
        SkyLight = Color.Hex(0xE4EAF4),
        GroundLight = Color.Hex(0x9A9894),
        Zenith = Color.Hex(0xE8EEF8),
        Horizon = Color.White,
    };

    public static IEnumerable<(string, Texture)> Weapons(Studio studio)
    {
        var catalogue = XDocument.Parse(Resources.Text("Weapons")!);
        foreach ((int index, XElement sprite) in catalogue.Descendants("spriteName").Index())
            yield return (
                $"{sprite.Value}.png",
                Take(studio, Arsenal.Model(index), 640, 256, turn: 7, index == Arsenal.Grenade ? 0 : ShortestWeapon)
            );
    }

    public static IEnumerable<(string, Texture)> Props(Studio studio)
    {
        yield return ("medical.png", Take(studio, ObjectiveModels.MedicalKit, 256, 256, turn: 110));
        yield return ("decoy.png", Take(studio, ObjectiveModels.Decoy, 256, 256, turn: 110));
        foreach ((string sprite, Model model) in Gear.Models())
            yield return ($"{sprite}.png", Take(studio, model, 256, 256, turn: 16));
    }

    /// <summary>The model's -X side faces the camera, turned by some degrees to show its depth.</summary>
    static Texture Take(Studio studio, Model model, int width, int height, float turn, float leastWidth = 0)
    {
        studio.Stage(light, floor: false);
        Bounds box = model.Bounds.Transformed(studio.Show(model, yaw: -90 - turn).WorldMatrix);
        float shown = 1.06f * MathF.Max(box.Size.Y, MathF.Max(box.Size.X, leastWidth) * height / width);
        float distance = box.Size.Z / 2 + shown / 2 / MathF.Tan(FieldOfView * Maths.DegToRad / 2);
        studio.Aim(box.Center - Quaternion.FromEuler(9, 0, 0) * Vector3.Forward * distance, box.Center, FieldOfView);
        return studio.Picture(width, height);
    }
}

/*
 * Checks decorations frame by frame: a pulsing icon, a panel that pops in, a stretched clip panel,
 * layered material motion and radar markers. The tests build just the scene objects they need, let
 * the Host run frames or seconds, and read back scale, opacity, offset or position. xUnit makes a
 * new instance for each test case, so every case starts with its own Host, and Dispose ends it.
 */
using MaterialMotion;
using Motion = MaterialMotion.MaterialMotion;

namespace Vantage.Game.Tests;

public sealed class DecorationTests : IDisposable
{
    readonly Host host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_icon_pulses_through_a_pause_and_a_panel_pops_in_whenever_it_is_shown()
    {
        Canvas canvas = Layout.Canvas("Canvas", 0);
        SceneObject icon = canvas.Group("Icon").Owner.Add<IconAni>().Owner;
        Widget panel = canvas.Group("Panel");
        panel.Owner.Add<UItransform>();
        // With the clock stopped, the icon must still move while the panel stays at opacity 0, so
        // the two run on different time.
        Clock.Scale = 0;
        host.Run(0.52f);
        Assert.Equal(0.92f, icon.LocalScale.X, 0.002f);
        Assert.Equal(0, panel.Alpha);

        Clock.Scale = 1;
        // Repeating the showing proves that the pop-in starts again from nothing: 0.1 s in, the
        // opacity is back near 0.3, and by 0.4 s both opacity and scale have reached 1.
        for (int showing = 0; showing < 3; showing++)
        {
            panel.Owner.SetActive(true);
            host.Run(0.1f);
            Assert.Equal(0.3f, panel.Alpha, 0.06f);
            host.Run(0.3f);
            Assert.Equal((1, Vector3.One), (panel.Alpha, panel.Owner.LocalScale));
            panel.Owner.SetActive(false);
        }
    }

    [Fact]
    public void A_stretched_panel_is_evened_out_and_still_shows_the_same_area()
    {
        Panel panel = Layout
            .Canvas("Canvas", 0)
            .Place("Panel", At.Center(100), new Panel { ClipRange = new(0, 0, 100, 50) });
        Widget content = panel.Group("Content", At.Center(400));
        panel.Owner.LocalScale = new(2, 1.5f, 1);
        panel.Owner.Add<SubPanelPosition>();
        // Measured before the first frame, while the scale still stretches the clip. Once the
        // scale is back at one, the clip range itself must have taken up the factors 2 and 1.5 for
        // this area to stay equal.
        Rect before = WidgetTree.VisiblePart(content);
        host.Run(0.6f);
        Assert.Equal((Vector3.One, before), (panel.Owner.LocalScale, WidgetTree.VisiblePart(content)));
    }

    [Fact]
    public void Material_layers_add_up_and_a_second_animator_gives_way()
    {
        var material = new Material();
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero],
            Normals = [],
            Uvs = [],
            Colors = [],
            Indices = [],
        };
        SceneObject prop = new SceneObject("Prop")
            .Add(new ModelRenderer(new Model(new ModelPart(mesh, material))))
            .Owner;
        MotionLayer Scroll(float x) =>
            new()
            {
                mMotionProperty = MotionPropertyType.TexEnv,
                mAnimCurveX = new((0, x)),
                mAnimCurveY = new((0, -x)),
            };
        MotionLayer Tint(Color color) =>
            new()
            {
                mShaderProperty = "Color",
                mMaterialID = 7,
                mGradient = new((0, color)),
            };
        prop.Add<Motion>();
        Motion second = prop.Add(
            new Motion { mLayers = [Scroll(0.5f), Scroll(0.75f), Tint(Color.Red), Tint(Color.Black)] }
        );
        host.Step(2);

        // Of two animators on one object, the one added last is the one that stays.
        Assert.Same(second, Assert.Single(prop.AllBelow<Motion>()));
        // The scrolls add up to 1.25 and -1.25, of which the offset keeps the fraction with its
        // sign, 0.25 and -0.25. The tints are averaged: red and black give half red.
        Assert.Equal((new Vector2(0.25f, -0.25f), new Color(0.5f, 0, 0)), (material.TextureOffset, material.Color));
    }

    /// <summary>
    /// The share is how far out from the middle the marker sits, and null means hidden. Between 10
    /// and 20 metres the marker stays on the rim and fades: 15 gives (20 - 15) / 10 = 0.5. At 19.5
    /// that sum would give 0.05, but the opacity stops at 0.3.
    /// </summary>
    [Theory]
    [InlineData(5, true, 0.5f, 1)]
    [InlineData(10.5f, true, null, 0)]
    [InlineData(15, false, 1f, 0.5f)]
    [InlineData(19.5f, false, 1f, 0.3f)]
    [InlineData(21, false, null, 0)]
    public void The_radar_places_fades_and_hides_a_marker_by_its_distance(
        float metres,
        bool hideBeyond,
        float? share,
        float opacity
    )
    {
        new SceneObject("Game").Add<GameR>();
        var player = new SceneObject("Player") { Euler = new(0, 90, 0) };
        Scene.Wire(() => RadarLayout.Build(Layout.Canvas("Hud", 0), player));
        MapCanvasController radar = MapCanvasController.Instance!;
        (radar.radarDistance, radar.maxRadarDistance, radar.hideOutOfRadius) = (10, 20, hideBeyond);
        // The height of 30 must not count towards the distance, or the marker at 5 metres would
        // already be out of range.
        MapMarker marker = RadarLayout.AddMarker(new SceneObject("Gangster") { Position = new(metres, 30, 0) });
        host.Step(2);

        Assert.Equal(share is not null, marker.isVisible());
        if (share is null)
            return;

        // The gangster is straight ahead, so he shows straight above the middle.
        InnerMap dial = radar.InnerMapComponent!;
        Vector2 offset =
            (marker.MarkerImage!.ScreenRect.Center - dial.InnerMapRect.ScreenRect.Center)
            / Scene.Find<Canvas>()!.PixelsPerUnit;
        Assert.Equal(
            0,
            Vector2.Distance(new(0, share.Value * (dial.getMapRadius() - marker.markerSize / 2)), offset),
            0.01f
        );
        Assert.Equal(opacity, marker.MarkerImage.Color.A, 0.001f);
    }
}

/*
 * Puts the SDK's components into scenes: a pair of them for the menu, and three demo scenes.
 * BuildDemo lays out the screen and adds the service and test components, and BuildDemoWith runs
 * it and then adds one more component.
 */
using QvSDK.SelfAds;

namespace Vantage.Content;

/// <summary>The SDK's part in the menu scene, and the scenes that show it off outside the game.</summary>
public static class SdkScenes
{
    public const string Demo = "sdk-demo";

    public static IReadOnlyList<SceneDefinition> Demonstrations { get; } =
    [
        new(Demo, BuildDemo),
        new("sdk-demo-consent", () => BuildDemoWith<Test>()),
        new("sdk-demo-more-games", () => BuildDemoWith<TestSelfAds>()),
    ];

    /// <summary>It starts the SDK at its first frame.</summary>
    public static void AddAdFacade()
    {
        // Both components share one object, so they live and go together.
        var facade = new SceneObject("Ads");
        facade.Add<Ads>();
        facade.Add<Purchase>();
    }

    static void BuildDemo()
    {
        Layout.AddScreenServices();
        SdkDemoLayout.Build();

        var services = new SceneObject("Services");
        services.Add<LoadLevelUnDestroyQv>();
        services.Add<AppLovinInit>();
        services.Add<Analitycs>();

        // Comes after the layout and the services, so those objects already exist when these
        // components are added.
        var glue = new SceneObject("Glue");
        glue.Add<AdsTest>();
        glue.Add<TestFirebase>();
        glue.Add<@test>();
        glue.Add(
            new QvAds { gameImg = Resources.Picture(SelfAd.ImagePath + SelfAd.DefaultIcon)!, gameClose = CloseMark() }
        );
    }

    static void BuildDemoWith<TOpener>()
        where TOpener : Component, new()
    {
        // The common demo is built first, so the opener joins a scene that is already complete.
        BuildDemo();
        new SceneObject("Opener").Add<TOpener>();
    }

    static Texture CloseMark() =>
        Painter.Paint(
            96,
            96,
            painter =>
            {
                painter.Oval(48, 48, 34, 34, Theme.Ink.WithAlpha(0.85f));
                // The two strokes cross at (48, 48), the middle of the 96 by 96 picture and of the
                // disc, and reach 12 to each side of it.
                painter.Path("M36 36L60 60M60 36L36 60", Theme.Text, stroke: 5);
            },
            repeats: false
        );
}

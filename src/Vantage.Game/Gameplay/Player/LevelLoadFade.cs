namespace Vantage.Game;

/// <summary>Fades the picture in at the start of a level, or out before the level is loaded again.</summary>
public sealed class LevelLoadFade : Component
{
    const float LingerSeconds = 1;

    readonly Texture veil = new(1, 1) { Mipmapped = false };
    Color color;
    float startedAt,
        seconds;
    bool clearing;

    public SceneObject LevelLoadFadeobj => Owner;

    public void FadeAndLoadLevel(Color color, float fadeLength, bool fadeIn)
    {
        (this.color, startedAt, seconds, clearing) = (color, Clock.RealNow, fadeLength, fadeIn);

        // A fade out belongs to its level until it reloads it: if the player leaves first, it leaves with the level.
        (LevelLoadFadeobj.Layer, LevelLoadFadeobj.OutlivesScene) = (Layers.Unmoved, fadeIn);
        StartRoutine(Fade());
    }

    protected override void OnGui()
    {
        // On real time: an offer that stops the game as it opens must not be left in the dark.
        float progress = Maths.InverseLerp(0, seconds, Clock.RealNow - startedAt);
        float alpha = clearing ? 1 - progress : progress;
        if (alpha <= 0)
            return;
        veil.Pixels[0] = color.WithAlpha(alpha).Packed;
        veil.Changed();
        Gui.DrawTexture(new(0, 0, Screen.Width, Screen.Height), veil);
    }

    IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(seconds);

        // Another scene is on its way, as when the player has chosen the menu: that load wins.
        if (!clearing && !Scene.IsLoading)
        {
            Scene.Load(Scene.Name);
            (startedAt, clearing, LevelLoadFadeobj.OutlivesScene) = (Clock.RealNow, true, true);
            yield return Wait.Seconds(LingerSeconds);
        }
        LevelLoadFadeobj.Destroy();
    }
}

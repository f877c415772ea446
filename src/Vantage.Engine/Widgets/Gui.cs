namespace Vantage.Engine;

/// <summary>
/// Pictures and buttons that last one frame, for <c>OnGui</c> hooks. Rectangles are in pixels from the top left.
/// </summary>
public static class Gui
{
    /// <summary>Where they lie among the canvases.</summary>
    public const int SortOrder = 500;

    public static void DrawTexture(Rect area, Texture texture) => World.Current.Widgets.Gui.Place(area, texture);

    /// <summary>An unseen button; true in the frame it is clicked. Of two that overlap, the first to ask wins.</summary>
    public static bool Button(Rect area) => World.Current.Widgets.Gui.Button(area);
}

/// <summary>Lends a pooled widget to each call of the immediate-mode pass.</summary>
sealed class GuiPass
{
    readonly List<Sprite> pool = [];
    SceneObject? root;
    Vector2? click;
    int used;

    public void Place(Rect area, Texture? texture)
    {
        if (used == pool.Count)
            pool.Add(NewSprite());
        Sprite sprite = pool[used++];
        (sprite.Size, sprite.Position) = (area.Size, new(area.X, -area.Y));
        sprite.Picture = texture;
        sprite.Owner.Get<Button>().Enabled = texture is null;
        sprite.Owner.SetActive(true);
    }

    public bool Button(Rect area)
    {
        Place(area, null);
        bool clicked = click is { } pixel && area.Contains(new(pixel.X, Screen.Height - pixel.Y));
        if (clicked)
            click = null;
        return clicked;
    }

    public void End()
    {
        for (int i = used; i < pool.Count; i++)
            pool[i].Owner.SetActive(false);
        (used, click) = (0, null);
    }

    Sprite NewSprite()
    {
        if (root is null)
        {
            root = new SceneObject("Gui") { OutlivesScene = true };
            root.Add(new Canvas { Layout = null, SortOrder = Gui.SortOrder });
        }

        var node = new SceneObject("GuiItem", root);
        var topLeft = new Vector2(0, 1);
        Sprite sprite = node.Add(
            new Sprite
            {
                AnchorMin = topLeft,
                AnchorMax = topLeft,
                Pivot = topLeft,
            }
        );
        node.Add<Button>().Clicked += () => click = Input.Pointer;
        return sprite;
    }
}
